/*
 * Checks how loop time becomes game steps and how faults are rationed. StepPacer is given the
 * total time elapsed, not the time since the last call, and returns the steps now due. FaultGuard
 * runs an action and either recovers or lets the exception out, depending on how closely faults
 * follow each other.
 */
using Dorvane.Desktop;

namespace Dorvane.Tests;

public class LoopTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_however_often_the_loop_turns(int turnsPerSecond)
    {
        var pacer = new StepPacer();
        // Ten seconds of turns: 240 or 1440 calls must both add up to 600 steps.
        var turns = Enumerable.Range(1, 10 * turnsPerSecond);
        Assert.Equal(600, turns.Sum(turn => pacer.TakeSteps(TimeSpan.FromSeconds((double)turn / turnsPerSecond))));
    }

    [Fact]
    public void An_hour_of_sleep_is_not_caught_up()
    {
        var pacer = new StepPacer();
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.TakeSteps(TimeSpan.FromHours(1)));
        Assert.Equal(0, pacer.TakeSteps(pacer.NextStepAt - TimeSpan.FromTicks(1)));
        Assert.Equal(1, pacer.TakeSteps(pacer.NextStepAt));
    }

    [Fact]
    public void Steps_that_the_game_slept_through_are_all_taken_and_only_a_stall_beyond_them_is_dropped()
    {
        var pacer = new StepPacer();
        pacer.TakeSteps(TimeSpan.FromSeconds(1));
        // 299 quiet steps and the one after them make 300, which is 5 seconds at 60 a second.
        Assert.Equal(TimeSpan.FromSeconds(1) + TimeSpan.FromSeconds(300.0 / Clock.StepsPerSecond), pacer.StepAfter(299));
        Assert.Equal(300, pacer.TakeSteps(pacer.StepAfter(299), quietSteps: 299));
        Assert.Equal(299 + StepPacer.MostStepsAtOnce, pacer.TakeSteps(TimeSpan.FromHours(1), quietSteps: 299));
    }

    [Fact]
    public void The_game_recovers_from_a_fault_now_and_then_but_gives_up_on_endless_ones()
    {
        using var device = new TestDevice();
        var guard = new FaultGuard(device.App.Recover, device.World);
        for (var fault = 0; fault < 10; fault++)
        {
            guard.Run(Fail);
            // The game time between faults is what keeps the guard patient; the ten below come
            // without any.
            device.Run(seconds: 6);
            Assert.True(device.ShowsText(device.DataPath));
            device.Click("OkButton");
        }

        Assert.Throws<InvalidDataException>(() => Enumerable.Range(0, 10).ToList().ForEach(_ => guard.Run(Fail)));

        static void Fail() => throw new InvalidDataException();
    }
}
