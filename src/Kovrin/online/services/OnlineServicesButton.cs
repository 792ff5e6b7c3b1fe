namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The corner icon that opens the game services' own leaderboard or achievement screen. It takes part only
/// when the game started online, and is drawn and reachable by the pad only while the player is signed in.
/// </summary>
public class OnlineServicesButton : FlaggedIconButton
{
    public OnlineServicesButton(ITexture? normalTexture, ITexture? pressedTexture, float width, float height, int anchor, SlidePoint home)
        : base(normalTexture, pressedTexture, width, height, anchor, home)
    {
        Online = FlightSession.online;
        SignedIn = GameServices.IsSignedIn;
    }

    /// <summary>The button takes part at all.</summary>
    public bool Active { get; set; } = true;

    /// <summary>The game was online when the button was made; a later sign-in does not change it.</summary>
    public bool Online { get; }

    /// <summary>Refreshed each update.</summary>
    public bool SignedIn { get; private set; }

    public bool OpensAchievements { get; private set; }

    /// <summary>Local id of the board to open; null or empty opens the total board.</summary>
    public string? BoardId { get; private set; }

    public void SetOpensAchievements(bool on) => OpensAchievements = on;

    public void SetBoard(string? localId) => BoardId = localId;

    public override void SlideIn()
    {
        if (Online)
        {
            base.SlideIn();
        }
    }

    public override void SlideOut()
    {
        if (Online)
        {
            base.SlideOut();
        }
    }

    /// <summary>Opens the services' screen once the click's hand-over came due; true on that frame.</summary>
    public override bool Update(bool suppress)
    {
        if (!Online)
        {
            return false;
        }

        SignedIn = GameServices.IsSignedIn;
        if (!SignedIn)
        {
            // Signed out between the click and its due frame: the services' screen will not open, so the
            // hand-over is given up rather than left waiting for a focus that never comes back.
            if (Attention.Armed)
            {
                base.Update(suppress: true);
            }

            return false;
        }

        if (!base.Update(suppress))
        {
            return false;
        }

        if (OpensAchievements)
        {
            GameServices.ShowAchievements();
        }
        else if (string.IsNullOrEmpty(BoardId))
        {
            GameServices.ShowTotalBoard();
        }
        else
        {
            GameServices.ShowLeaderboard(BoardId);
        }

        return true;
    }

    /// <summary>True on the click that starts the hand-over; a signed-out or offline button is not drawn and is passed over by the pad.</summary>
    public bool Draw(bool disabled)
    {
        if (Active && Online)
        {
            Skipped = !SignedIn;
            return SignedIn && ClickForExternalScreen(disabled);
        }

        Skipped = true;
        return false;
    }
}
