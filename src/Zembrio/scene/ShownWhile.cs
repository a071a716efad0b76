using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Shows its object while a condition holds. Used for what fills the place of something that the controller hides.</summary>
internal sealed class ShownWhile(Func<bool> condition) : SahneDavranisi
{
    protected override void Baslangic() => SabitAdim();

    protected override void SabitAdim() => Owner.Active = condition();
}
