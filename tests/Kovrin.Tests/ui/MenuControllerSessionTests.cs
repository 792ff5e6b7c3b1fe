/*
 * Looks up a probe screen from a second thread, and again in a later session, to show that neither
 * can find it.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Tests.Screens;

/// <summary>The menu screens belong to the session, and so to the thread whose scene shows them.</summary>
public class MenuControllerSessionTests
{
    [Fact]
    public void ScreensAddedInOneSessionAreNotSeenFromAnotherThreadNorAfterTheSessionEnds()
    {
        var log = new List<string>();
        using (GameSession.Fresh())
        {
            MenuController.AddScreen(new ProbeScreen("Alpha", log));
            MenuScreen? seenElsewhere = null;
            var other = new Thread(() => seenElsewhere = MenuController.FindScreen("Alpha"));
            other.Start();
            other.Join();

            Assert.Null(seenElsewhere);
            // Found under another casing, so lookup ignores case; it also proves that the screen
            // was there while the other thread saw null.
            Assert.NotNull(MenuController.FindScreen("alpha"));
        }

        using (GameSession.Fresh())
        {
            Assert.Null(MenuController.FindScreen("Alpha"));
        }
    }
}
