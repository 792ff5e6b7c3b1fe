namespace Kovrin.Tests.Engine;

using static Kovrin.Tests.Engine.WindowSmokeTest;

/// <summary>
/// Each menu screen as the program draws it in the window, one run of the program per screen. A class of its own
/// so its runs go beside the other window tests rather than after them.
/// </summary>
public class MenuScreenSmokeTest
{
    [DisplayFact]
    public void TheDebriefingLightsTheEarnedStarsOverTheMenuBackdrop()
    {
        // Once the main menu is up, the run prepares a mission with three kills and opens the debriefing, as after a flight.
        var (width, height, pixels) = RunScene("debrief");

        // The star row spans virtual x 80 to 400, y 50 to 114: three lit (gold) stars on the left of it, none
        // right of the third; the main menu and the other screens draw no gold there.
        int Gold(int fromX, int toX)
        {
            int n = 0;
            for (int y = height * 16 / 100; y < height * 30 / 100; y++)
            {
                for (int x = width * fromX / 480; x < width * toX / 480; x++)
                {
                    int i = (y * width + x) * 4;
                    if (pixels[i] > 200 && pixels[i + 1] > 150 && pixels[i + 2] < 100)
                    {
                        n++;
                    }
                }
            }

            return n;
        }

        for (int star = 0; star < 5; star++)
        {
            int gold = Gold(80 + star * 64, 144 + star * 64);
            Assert.True(star < 3 ? gold > 500 : gold == 0, $"star {star + 1}: {gold} gold pixels");
        }
    }

    [DisplayFact]
    public void ThePilotScreenShowsTheRecordOnTheLeftAndTheSkillsOnTheRight()
    {
        // Once the main menu is up, the run gives the pilot two skill points and opens the pilot screen, as its "Pilot" does.
        var (width, height, pixels) = RunScene("pilot");

        // Light text pixels in the record box (virtual x 10 to 190) and in the skill box (x 195 to 470).
        int Light(int fromX, int toX)
        {
            int n = 0;
            for (int y = height * 10 / 100; y < height * 70 / 100; y++)
            {
                for (int x = width * fromX / 480; x < width * toX / 480; x++)
                {
                    int i = (y * width + x) * 4;
                    if (pixels[i] > 150 && pixels[i + 1] > 150 && pixels[i + 2] > 150)
                    {
                        n++;
                    }
                }
            }

            return n;
        }

        Assert.True(Light(15, 185) > 2000, $"record: {Light(15, 185)} light pixels");
        Assert.True(Light(200, 465) > 4000, $"skills: {Light(200, 465)} light pixels");

        // What only this screen draws: each of the five skill rows has its white "+" button right of the middle,
        // where the main menu shows the backdrop, or at most a button's label.
        for (int row = 0; row < 5; row++)
        {
            int plus = CountWhite(pixels, width, (85, 91), (19 + row * 10, 27 + row * 10));
            Assert.True(plus > 300, $"skill row {row + 1}: {plus} white pixels of its \"+\" button");
        }
    }

    [DisplayFact]
    public void TheMenuToolkitDrawsItsWidgetsWithThePadFocusShown()
    {
        var (width, _, pixels) = RunScene("menu-toolkit");

        // The keyboard is the desktop's controller, so the first button shows the pad focus: its frame is green.
        int green = CountGreen(pixels, width, (8, 36), (9, 22), maxRed: 100, maxBlue: 140);
        Assert.True(green > 500, $"only {green} green pixels where the focused button is");

        // The options panel's frame and text: many light pixels on the right half.
        int light = 0;
        for (int i = 0; i < pixels.Length; i += 4 * 13)
        {
            if ((i / 4) % width > width / 2 && pixels[i] > 150 && pixels[i + 1] > 150 && pixels[i + 2] > 150)
            {
                light++;
            }
        }

        Assert.True(light > 300, $"only {light} light pixels on the right half");
    }

    [DisplayFact]
    public void TheCampaignScreenShowsItsCardsWithTheCurrentCampaignFocusedInTheMiddle()
    {
        // The menus come up, then the campaign screen is asked for until it is current.
        var (width, _, pixels) = RunScene("campaign");

        // The middle card holds the keyboard's focus: its green frame and text; the side cards show none.
        int middle = CountGreen(pixels, width, (36, 64), (15, 82), maxRed: 120, maxBlue: 160);
        int left = CountGreen(pixels, width, (8, 34), (15, 82), maxRed: 120, maxBlue: 160);
        Assert.True(middle > 2000, $"only {middle} green pixels on the middle card");
        Assert.True(left < middle / 20, $"{left} green pixels on the left card");

        // The flags: strongly red pixels in the upper half of the whole cards.
        int red = 0;
        int height = pixels.Length / 4 / width;
        for (int row = height / 5; row < height / 2; row++)
        {
            for (int col = width / 10; col < width * 9 / 10; col++)
            {
                int i = (row * width + col) * 4;
                red += pixels[i] > 150 && pixels[i + 1] < 60 && pixels[i + 2] < 80 ? 1 : 0;
            }
        }

        Assert.True(red > 3000, $"only {red} red flag pixels");
    }

    [DisplayFact]
    public void TheHangarShowsTheCardsOfTheCampaignsAircraft()
    {
        var (width, _, pixels) = RunScene("hangar");

        // The player's aircraft is on the middle card with the keyboard's focus; the locked side cards show red costs.
        int middle = CountGreen(pixels, width, (36, 64), (15, 72), maxRed: 120, maxBlue: 160);
        Assert.True(middle > 2000, $"only {middle} green pixels on the middle card");
        int red = 0;
        int height = pixels.Length / 4 / width;
        for (int row = height / 2; row < height * 3 / 4; row++)
        {
            for (int col = 0; col < width; col++)
            {
                int i = (row * width + col) * 4;
                red += pixels[i] > 180 && pixels[i + 1] < 60 && pixels[i + 2] < 60 ? 1 : 0;
            }
        }

        Assert.True(red > 300, $"only {red} red pixels of the costs");

        // Not the main menu's picture: the cards stand where the menu shows its buttons and the model alone.
        var (_, _, menu) = RunScene("menu");
        Assert.Equal(pixels.Length, menu.Length);
        int differing = 0;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int change = System.Math.Abs(pixels[i] - menu[i]) + System.Math.Abs(pixels[i + 1] - menu[i + 1]) + System.Math.Abs(pixels[i + 2] - menu[i + 2]);
            differing += change > 60 ? 1 : 0;
        }

        Assert.True(differing > pixels.Length / 4 / 10, $"only {differing} pixels differ from the main menu's shot");
    }

    [DisplayFact]
    public void TheGalleryShowsTheDataSheetBetweenItsArrows()
    {
        var (width, _, pixels) = RunScene("gallery");

        // The two white arrow icons on the middle band at the screen's edges, the sheet's grey text between them.
        Assert.True(CountWhite(pixels, width, (1, 12), (35, 53)) > 1000, "no left arrow");
        Assert.True(CountWhite(pixels, width, (88, 99), (35, 53)) > 1000, "no right arrow");
        Assert.True(CountGrey(pixels, width, (18, 82), (20, 70)) > 3000, "no data sheet text");
    }

    [DisplayFact]
    public void TheOptionsOfferTheGamepadIconWithTheKeyboardAsController()
    {
        var (width, _, pixels) = RunScene("options");
        Assert.True(CountWhite(pixels, width, (1, 12), (1, 17)) > 1000, "no gamepad icon in the upper-left corner");
        Assert.True(CountGrey(pixels, width, (20, 45), (10, 70)) > 2000, "no option labels");
    }

    [DisplayFact]
    public void TheLaunchKeyShowsTheControllerPictureWithTheWheelBesideTheLoadingLine()
    {
        // "Fly!" pressed by the run itself, shot as soon as the picture is up.
        var (width, _, pixels) = RunScene("launch");
        Assert.True(CountGreen(pixels, width, (35, 65), (88, 96), maxRed: 120, maxBlue: 160) > 300, "no loading line");
        Assert.True(CountWhite(pixels, width, (20, 80), (20, 80)) > 5000, "no controller picture");
        Assert.True(CountWhere(pixels, width, (25, 37), (86, 99), (r, g, b) => r > 150 && g > 150 && b > 150) > 100, "no busy wheel left of the loading line");
    }

    [DisplayFact]
    public void TheQuitQuestionKeyShowsTheQuestionWithQuitFocused()
    {
        var (width, _, pixels) = RunScene("quit-question");
        Assert.True(CountGreen(pixels, width, (50, 73), (41, 54), maxRed: 120, maxBlue: 160) > 1000, "no focused \"Quit\"");
        Assert.True(CountGrey(pixels, width, (35, 65), (34, 40)) > 300, "no question text");
    }

    [DisplayFact]
    public void TheOptionsPictureKeyShowsTheControllerPictureOnItsFramedBackdrop()
    {
        var (width, _, pixels) = RunScene("options-picture");
        Assert.True(CountWhite(pixels, width, (27, 73), (20, 60)) > 5000, "no controller picture");

        // The backdrop's frame runs down the picture's left side, where the page's Back button and labels lie below.
        // Both are fitted into the menus' frame above the banner strip, so the frame stands near a tenth of the width in.
        Assert.True(CountWhere(pixels, width, (6, 11), (30, 70), (r, g, b) => r > 100 && b > 140) > 100, "no backdrop frame");
    }
}
