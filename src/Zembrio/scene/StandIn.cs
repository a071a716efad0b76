using Zembrio.Platform;

namespace Zembrio.Scene;

/// <summary>Shows its object while another one is hidden, so that the screen has no hole in that place.</summary>
internal sealed class StandIn(SceneObject other) : SahneDavranisi
{
    protected override void Baslangic() => SabitAdim();

    protected override void SabitAdim() => Owner.Active = !other.Active;
}
