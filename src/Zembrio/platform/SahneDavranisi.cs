namespace Zembrio.Platform;

/// <summary>A scene behaviour: code that the engine calls, one routine at a time, on the game's thread.</summary>
public abstract class SahneDavranisi : Component
{
    protected Engine Engine { get; private set; } = null!;

    protected Facilities Host => Engine.Facilities;

    internal void Create(Engine engine)
    {
        Engine = engine;
        OnHazirlik();
    }

    internal void Start() => Baslangic();

    internal void Step() => SabitAdim();

    internal void ReportFocus(bool focus) => OdakDegisti(focus);

    internal void ReportResize() => ScreenResized();

    /// <summary>At creation, before any behaviour's start-up.</summary>
    protected virtual void OnHazirlik()
    {
    }

    /// <summary>At start-up, before the first fixed step and in no promised order among behaviours.</summary>
    protected virtual void Baslangic()
    {
    }

    /// <summary>Once per fixed step, in scene order, whether the object is shown or not.</summary>
    protected virtual void SabitAdim()
    {
    }

    /// <summary>When the game gains or loses the focus.</summary>
    protected virtual void OdakDegisti(bool focus)
    {
    }

    protected virtual void ScreenResized()
    {
    }
}
