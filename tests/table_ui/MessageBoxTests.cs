/*
 * Checks the message box shared by the whole app: one question at a time, one answer each, and no
 * question left over from an earlier scene. Answers are collected in a list, so a missing or
 * repeated callback shows up as a wrong sequence.
 */
using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered();
    private readonly List<MessageBoxEventType> answers = [];

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_box_answers_once_even_in_a_pause_and_turns_other_requests_away_until_then()
    {
        var box = device.App.MessageBox;
        // Game time stands still for the whole test, so the box has to open, answer and close
        // without it.
        device.Stage.Clock.TimeScale = 0;
        box.Show("Title", "<b>Eve</b> asks", MessageBoxType.YES_NO, answer =>
        {
            answers.Add(answer);
            // The box still counts as busy while its own callback runs, so a request made there is
            // refused.
            Assert.False(box.Show("From the callback", ""));
        });
        Assert.False(box.Show("Second", "", onAnswer: answers.Add));
        device.Run(seconds: 1);
        Assert.True(device.ShowsText("<b>Eve</b> asks") && !device.Shows("OkButton"));

        var yes = device.Reach(device.Find<Button>("YesButton"))!.Value;
        device.ClickAt(yes);
        // The second click hits the same spot while the box is going away and must not answer
        // again.
        device.ClickAt(yes);
        box.Show("Next", "", onAnswer: answers.Add);
        device.Press(Key.Escape);
        device.Run(seconds: 1);

        Assert.Equal([MessageBoxEventType.YES, MessageBoxEventType.OK], answers);
        Assert.False(device.Shows("MessageBox"));
    }

    [Fact]
    public void A_question_goes_with_the_scene_that_asked_it()
    {
        device.App.MessageBox.Show("Title", "", onAnswer: answers.Add);
        device.App.Levels.LoadLevel(Constants.StoreScreen);
        device.RunUntilScene(Constants.StoreScreen);
        Assert.False(device.Shows("MessageBox"));
        // A question that leaves with its scene gets no answer at all, so its callback must not
        // run.
        Assert.Empty(answers);
    }

    [Fact]
    public void After_a_fault_the_player_is_back_at_the_menu_with_a_plain_message()
    {
        device.App.Levels.LoadLevel(Constants.StoreScreen);
        device.RunUntilScene(Constants.StoreScreen);
        device.App.Recover(new InvalidOperationException("internal detail"));
        device.RunUntilScene(Constants.MenuScreen);
        Assert.True(device.ShowsText("Something went wrong") && !device.ShowsText("internal detail"));
    }
}
