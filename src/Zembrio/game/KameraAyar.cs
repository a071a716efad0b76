using Zembrio.Platform;

namespace Zembrio.Game;

/// <summary>Keeps the picture at 9:16 and centred, with bars on a screen of another shape.</summary>
public sealed class KameraAyar : SahneDavranisi
{
    private const float DesignAspect = Camera.DesignWidth / Camera.DesignHeight;

    protected override void Baslangic() => Fit();

    protected override void ScreenResized() => Fit();

    private void Fit()
    {
        float wideness = Engine.ScreenSize.X / Engine.ScreenSize.Y / DesignAspect;
        var (width, height) = wideness < 1 ? (1, wideness) : (1 / wideness, 1f);
        Owner.Get<Camera>().Viewport = new((1 - width) * 0.5f, (1 - height) * 0.5f, width, height);
    }
}
