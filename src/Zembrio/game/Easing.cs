using System.Numerics;
using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>A motion that covers the same fraction of the remaining way on each step, and so never quite arrives.</summary>
internal readonly record struct Easing(Vector3 Target, float Fraction)
{
    public void Move(SceneObject sceneObject) => sceneObject.LocalPosition = Step(sceneObject.LocalPosition);

    public void Resize(SceneObject sceneObject) => sceneObject.LocalScale = Step(sceneObject.LocalScale);

    private Vector3 Step(Vector3 current) => current + (Target - current) * Fraction;
}
