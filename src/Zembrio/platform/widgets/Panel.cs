using System.Numerics;

namespace Zembrio.Platform;

/// <summary>An area that keeps presses from whatever lies behind it.</summary>
public class Panel(Area area) : Component
{
    public Area Area { get; } = area;

    /// <summary>The topmost shown panel or button at a point, which is given in the units of the tree's parent.</summary>
    public static Panel? At(SceneObject tree, Vector2 point)
    {
        if (!tree.Active || !Matrix3x2.Invert(tree.ToParent(), out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(point, toLocal);
        for (int i = tree.Children.Count - 1; i >= 0; i--)
        {
            if (At(tree.Children[i], local) is { } inFront)
            {
                return inFront;
            }
        }

        return tree.Find<Panel>() is { } panel && panel.Area.Contains(local) ? panel : null;
    }
}
