/*
 * Checks the engine beneath the game: fixed time steps, fitting the picture to the screen, mapping
 * presses, the pulse animation and memory use at rest. Each test builds its own Player and works
 * on its Engine or lets time pass through it.
 */
using Zembrio.Game;

namespace Zembrio.Tests;

public class EngineTests
{
    [Fact]
    public void Game_time_follows_real_time_but_not_through_a_pause_or_a_stall()
    {
        var engine = new Player().Engine;
        for (int frame = 0; frame < 30; frame++)
        {
            engine.Frame(TimeSpan.FromMilliseconds(35));
            engine.Frame(TimeSpan.FromMilliseconds(35), paused: true);
        }

        // Thirty unpaused frames of 35 ms make 1.05 s: 52 whole steps of 0.02 s, and half a step
        // left over as the blend.
        Assert.Equal((1.04, 0.5f), (engine.GameTime, engine.Blend));

        engine.Frame(TimeSpan.FromHours(8));
        // Eight hours count as no more than 0.1 s, which adds five steps and keeps the half step.
        Assert.Equal(1.14, engine.GameTime);
    }

    /// <summary>
    /// The picture is 9:16. On 1080 by 2400 it needs 1920/2400 = 0.8 of the height, leaving bars of
    /// 0.1 on either side.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1, 1)]
    [InlineData(1080, 2400, 0, 0.1f, 1, 0.8f)]
    [InlineData(1536, 2048, 0.125f, 0, 0.75f, 1)]
    public void The_picture_keeps_its_shape_on_any_screen_and_clicks_follow_it(int width, int height, float x, float y, float w, float h)
    {
        var player = new Player();

        player.Engine.Resize(new(width, height));

        var viewport = player.Engine.Camera.Viewport;
        Assert.Equal([x, y, w, h], [viewport.X, viewport.Y, viewport.Width, viewport.Height], (a, b) => Math.Abs(a - b) < 1e-5);
        // The exit button is given as a fraction of the viewport, so the press hits it only if the
        // bars are taken into account.
        player.Engine.Press(new(width * (x + w * 0.12f), height * (y + h * 0.035f)));
        Assert.True(player.Device.HasQuit);
    }

    [Fact]
    public void A_button_that_has_slid_into_the_bars_cannot_be_pressed()
    {
        var player = new Player();
        // A landscape screen leaves the picture 607.5 pixels wide, with bars of about 656 on both
        // sides for the menu to slide into.
        player.Engine.Resize(new(1920, 1080));
        player.Tap("Normal oyun");

        player.Click("Çıkış");

        Assert.False(player.Device.HasQuit);
    }

    [Fact]
    public void A_pulse_swings_between_88_and_102_percent()
    {
        var player = new Player();
        var logo = player.Game.goMenu.GetInChildren<Hareket>().Owner;
        float ScaleAfter(double seconds)
        {
            player.Wait(seconds);
            return logo.LocalScale.X;
        }

        // The waits add up on one player, so their order matters: middle, top, then bottom after a
        // half swing of 2/0.6 s.
        Assert.Equal([0.95f, 1.02f, 0.88f], [ScaleAfter(1 / 0.6), ScaleAfter(1 / 0.6), ScaleAfter(2 / 0.6)], (a, b) => Math.Abs(a - b) < 0.002);
    }

    [Fact]
    public void A_step_on_the_resting_menu_allocates_nothing()
    {
        var player = new Player(new() { IsOnline = true });
        // Lets start-up work finish before allocations are counted; the 49 steps measured then
        // cover 0.98 s.
        player.Wait(seconds: 2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Step(49);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
