namespace Zembrio.Platform;

/// <summary>Something that a scene object carries: a widget or a behaviour.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;
}
