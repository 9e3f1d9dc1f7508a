using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>
/// The notice's OK under the mouse, a poll at a time: after each poll, "A" where the notice is answered and closes, else
/// "P" where the button is shown pressed and "." where it is not. A click goes down and up within one poll, a bounce up
/// and down again.
/// </summary>
public sealed class RefusalButtonTests
{
    [Theory]
    [InlineData("press on, release on", "PA")]
    [InlineData("click on", "A")]
    [InlineData("press on, move off, release off", "P..")]
    [InlineData("press on, move off, move on, release on", "P.PA")]
    [InlineData("press on, move off, release off, move on", "P...")]
    [InlineData("press on, move off, release off, move on, click on", "P...A")]
    [InlineData("press off, move on, release on", "...")]
    [InlineData("click off, move on", "..")]
    [InlineData("right click on", ".")]
    [InlineData("press on, right click on, release on", "PPA")]
    [InlineData("press on, bounce on, release on", "PPA")]
    public void AClickAnswersOnlyWhereItBeginsAndEndsOnTheButton(string polls, string seen)
    {
        var (button, down, shown) = (new RefusalButton(), false, "");
        foreach (var poll in polls.Split(", "))
        {
            var (what, where) = (poll[..poll.LastIndexOf(' ')], poll[(poll.LastIndexOf(' ') + 1)..]);
            var onButton = where == "on";
            var (pressed, released) = (what == "press", what == "release");
            down = (down || pressed) && !released;
            var pointer = new RefusalPointer(
                onButton, pressed, released, down, AnyButtonMoved: what is not "move",
                OtherButtonChanged: what == "right click");
            shown += button.Answers(pointer) ? 'A' : button.LooksPressed(onButton) ? 'P' : '.';
        }

        Assert.Equal(seen, shown);
    }
}
