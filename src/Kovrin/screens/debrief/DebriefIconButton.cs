namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The debriefing's rating icon: a click hands the player to the store's rating screen at once. Offered only
/// when the game started online; once disabled it stays disabled.
/// </summary>
public sealed class DebriefIconButton : FlaggedIconButton
{
    public DebriefIconButton(ITexture? normalTexture, ITexture? pressedTexture, float width, float height, int anchor, SlidePoint home)
        : base(normalTexture, pressedTexture, width, height, anchor, home)
    {
        Enabled = FlightSession.online;
    }

    public bool Enabled { get; private set; }

    /// <summary>Can only clear the flag.</summary>
    public void SetEnabled(bool on) => Enabled = Enabled && on;

    public override void SlideIn()
    {
        if (Enabled)
        {
            base.SlideIn();
        }
    }

    public override void SlideOut()
    {
        if (Enabled)
        {
            base.SlideOut();
        }
    }

    /// <summary>Asks for the rating once the click's hand-over came due; true on that frame.</summary>
    public override bool Update(bool suppress)
    {
        if (!Enabled || !base.Update(suppress))
        {
            return false;
        }

        MenuSessionFlags.RatingAsked = true;
        RatePrompt.AskForReview(true);
        return true;
    }

    public bool Draw(bool locked)
    {
        if (!Enabled)
        {
            Skipped = true;
            return false;
        }

        Skipped = !FlightSession.online;
        return FlightSession.online && ClickForExternalScreen(locked);
    }
}
