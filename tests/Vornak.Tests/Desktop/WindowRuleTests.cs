/*
 * Checks the window's arithmetic with no window open: Letterbox gets window sizes and StepTimer
 * gets frame times.
 */
using Vornak.Desktop.Rendering;
using Vornak.Desktop.Window;

namespace Vornak.Tests.Desktop;

public sealed class WindowRuleTests
{
    /// <summary>
    /// At 2000 by 720 the picture is 1280 wide, so 720 is left over and each side bar takes 360.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0, 0)]
    [InlineData(2000, 720, 360, 0)]
    [InlineData(640, 800, 0, 220)]
    public void The_screen_is_centred_between_bars(int width, int height, float left, float top)
    {
        var letterbox = new Letterbox(width, height);
        Assert.Equal(new Vector2(left, top), letterbox.ToWindow(new Vector2(0, Screen.Height)));
        Assert.Equal(new Vector2(Screen.Width, 0), letterbox.ToScreen(new Vector2(width - left, height - top)));
    }

    /// <summary>
    /// At 5 frames a second, 50 frames yield 200 steps: 4 a frame, where full pace would need 12.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(5, 200)]
    public void The_game_keeps_its_pace_at_any_frame_rate_down_to_fifteen(int framesPerSecond, int stepsInTenSeconds)
    {
        var timer = new StepTimer();
        var steps = Enumerable.Range(0, framesPerSecond * 10)
            .Sum(_ => timer.StepsAfter(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        Assert.Equal(stepsInTenSeconds, steps);
    }

    [Fact]
    public void A_jittery_60_hz_display_gets_one_step_a_frame()
    {
        // Frame times alternate between about 14.7 and 18.7 ms; merely counting whole sixtieths
        // would give the first frame no step.
        var timer = new StepTimer();
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, timer.StepsAfter(TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? -2 : 2))));
    }
}
