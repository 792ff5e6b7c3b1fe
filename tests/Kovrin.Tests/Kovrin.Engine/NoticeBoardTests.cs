/*
 * Follows a notice from NoticeBoard to the player: posting writes new text to the error writer and
 * holds it as pending, and ShowPending moves what is pending into one panel on the screen host. No
 * frame is run, so the panel is looked for among the host's waiting screens.
 */
using Kovrin.Engine;

namespace Kovrin.Tests.Engine;

public sealed class NoticeBoardTests
{
    [Fact]
    public void EachNoticeIsWrittenOnceAndShownOnceInAPanel()
    {
        var errors = new StringWriter();
        var board = new NoticeBoard(errors);
        var screens = new PlatformScreenHost();
        Assert.False(NoticePlatformScreen.ShowPending(board, screens));

        Assert.True(board.Post("first"));
        Assert.False(board.Post("first"));
        Assert.True(board.Post("second"));
        Assert.Equal("first" + System.Environment.NewLine + "second" + System.Environment.NewLine, errors.ToString());

        Assert.True(NoticePlatformScreen.ShowPending(board, screens));
        var panel = Assert.IsType<NoticePlatformScreen>(Assert.Single(screens.Waiting));
        Assert.Equal(["first", "second"], panel.Notices);
        // Showing empties Pending but leaves Posted whole, and a text already shown is still
        // refused below.
        Assert.Empty(board.Pending);
        Assert.Equal(["first", "second"], board.Posted);

        // Taken notices are not shown again, nor posted again.
        Assert.False(board.Post("first"));
        Assert.False(NoticePlatformScreen.ShowPending(board, screens));
    }

    [Fact]
    public void TheRuntimesWordsForTheCauseGoOnlyToStandardErrorAndANoticeOfLoggedInputOnlyToThePanel()
    {
        var errors = new StringWriter();
        var board = new NoticeBoard(errors);
        Assert.True(board.Post("The data folder cannot be written.", "Access to the path '/x' is denied."));
        Assert.True(board.PostToPanelOnly("The cloud copy could not be read."));
        // Repeats are judged by the notice's text alone and across both ways of posting: a new
        // cause, "again", does not make it new, and nothing more reaches the error writer.
        Assert.False(board.Post("The cloud copy could not be read.", "again"));
        Assert.Equal("The data folder cannot be written. (Access to the path '/x' is denied.)" + System.Environment.NewLine, errors.ToString());
        Assert.Equal(["The data folder cannot be written.", "The cloud copy could not be read."], board.TakeAll());
    }
}
