using Zembrio.Platform;

namespace Zembrio.Scene;

internal static class GatedButton
{
    /// <summary>Makes a button stand out in its colour while it is usable, and sink while it is not.</summary>
    public static SceneObject Gated(this SceneObject sceneObject, Color face)
    {
        var button = sceneObject.Get<Button>();
        var usable = Look.Raised(button.Area, face);
        var unusable = Look.Sunk(button.Area);
        return sceneObject.Scaled(0.9f).With(new Styled(() => button.Interactable ? usable : unusable));
    }
}
