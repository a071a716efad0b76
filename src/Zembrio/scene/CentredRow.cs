using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Centres the shown ones of a row of objects, and shrinks its own object when they would not fit.</summary>
internal sealed class CentredRow(SceneObject[] items, float pitch, float width) : SahneDavranisi
{
    protected override void SabitAdim()
    {
        int shown = 0;
        foreach (var item in items)
        {
            shown += item.Active ? 1 : 0;
        }

        for (int index = 0; index < items.Length; index++)
        {
            items[index].At((index - (shown - 1) / 2f) * pitch, 0);
        }

        Owner.Scaled(MathF.Min(1, width / (shown * pitch)));
    }
}
