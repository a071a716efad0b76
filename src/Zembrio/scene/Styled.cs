using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Gives its object the look that fits the moment: the art to its picture, the ink to its direct children.</summary>
internal sealed class Styled(Func<Look> choose) : SahneDavranisi
{
    private Look? current;

    protected override void Baslangic() => SabitAdim();

    protected override void SabitAdim()
    {
        var look = choose();
        if (ReferenceEquals(look, current))
        {
            return;
        }

        current = look;
        Owner.Get<Picture>().Art = look.Art;
        foreach (var child in Owner.Children)
        {
            child.Find<Label>()?.Color = look.Ink;
            child.Find<Picture>()?.Tint = look.Ink;
        }
    }
}
