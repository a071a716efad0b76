using System.Numerics;

namespace Zembrio.Platform;

/// <summary>Runs a scene. It has no clock of its own: the host tells it how much time has passed.</summary>
public sealed class Engine
{
    public const float StepSeconds = 0.02f;

    public static readonly TimeSpan StepLength = TimeSpan.FromMilliseconds(20);

    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(100);

    private readonly SceneObject[] objects;
    private readonly SahneDavranisi[] behaviours;
    private readonly SequenceRunner sequences = new();
    private TimeSpan stepped;
    private TimeSpan unstepped;

    /// <summary>Creates and starts every behaviour of the scene.</summary>
    public Engine(SceneObject root, Facilities facilities, Vector2 screenSize)
    {
        Root = root;
        Facilities = facilities;
        ScreenSize = screenSize;
        Camera = root.GetInChildren<Camera>();
        objects = [.. root.Tree()];
        behaviours = [.. root.All<SahneDavranisi>()];
        Array.ForEach(behaviours, behaviour => behaviour.Create(this));
        Array.ForEach(behaviours, behaviour => behaviour.Start());
    }

    /// <summary>Objects added to it later are drawn and pressed, but get no steps.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public Facilities Facilities { get; }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Seconds of game time, the same throughout a step.</summary>
    public double GameTime => stepped.TotalSeconds;

    /// <summary>How far this frame lies between two steps, from 0 to 1.</summary>
    public float Blend => (float)(unstepped / StepLength);

    /// <summary>A very long frame is a stall or a suspended machine, which must not eat the player's clock.</summary>
    public static TimeSpan WithoutStall(TimeSpan elapsed) => elapsed < LongestFrame ? elapsed : LongestFrame;

    /// <summary>The scene's single behaviour of a class.</summary>
    public T Find<T>() where T : SahneDavranisi => behaviours.OfType<T>().Single();

    public void StartSequence(ISequence sequence) => sequences.Start(sequence);

    public void Resize(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        Array.ForEach(behaviours, behaviour => behaviour.ReportResize());
    }

    public void SetFocus(bool focus) => Array.ForEach(behaviours, behaviour => behaviour.ReportFocus(focus));

    /// <summary>Presses what lies topmost under a pixel of the screen.</summary>
    public void Press(Vector2 pixel)
    {
        if (Camera.ToDesign(pixel, ScreenSize) is { } point)
        {
            (Panel.At(Root, point) as Button)?.Press();
        }
    }

    /// <summary>Runs the fixed steps that are due, then the waiting sequences, whose real time is never paused.</summary>
    public void Frame(TimeSpan elapsed, bool paused = false)
    {
        if (!paused)
        {
            unstepped += WithoutStall(elapsed);
            for (; unstepped >= StepLength; unstepped -= StepLength)
            {
                Step();
            }
        }

        sequences.EndFrame(elapsed);
    }

    private void Step()
    {
        stepped += StepLength;
        foreach (var sceneObject in objects)
        {
            sceneObject.RememberPose();
        }

        foreach (var behaviour in behaviours)
        {
            behaviour.Step();
        }
    }
}
