using System.Numerics;

namespace Kovrin.Engine;

/// <summary>What the waiting room says of a player: a member of the room, or one invited and its answer so far.</summary>
internal enum WaitingState
{
    Own,
    Joined,
    Connecting,
    /// <summary>Invited and not answered yet.</summary>
    Invited,
    Declined,
    /// <summary>Unanswered for the invitation's lifetime.</summary>
    Lapsed,
    /// <summary>Joined, then gone before the room formed.</summary>
    Left,
}

/// <summary>
/// A room screen over the platform panel, over the whole window: numbered lines, picked with the number
/// keys 1 to 8 or a click or tap on the line, Enter to confirm where the screen has something to confirm, Close
/// (or Escape) to cancel.
/// </summary>
public abstract class LanRoomScreen : PlatformScreen
{
    private static readonly Key[] NumberKeys = { Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8 };

    private readonly IInput? input;

    // The lines as last drawn (pixels, origin top-left), for the pointer.
    private readonly List<Rect> drawnLines = new();

    protected LanRoomScreen(string title, IInput? input)
        : base(title)
    {
        this.input = input;
    }

    /// <summary>The lines shown, top to bottom.</summary>
    public abstract IReadOnlyList<string> Lines { get; }

    /// <summary>A line at the foot of the screen telling what the keys do; null for none.</summary>
    public virtual string? Hint => null;

    // The room's screens stand for the platform's own, which fill the screen: drawn as the ad screens are.
    protected override float PanelScale => 1f;

    /// <summary>Closed by the client itself (the room formed or the attempt ended), not by the player.</summary>
    internal bool ClosedByClient { get; private set; }

    /// <summary>Picks the line of that index (from 0), as its number key does.</summary>
    public virtual void Pick(int line)
    {
    }

    /// <summary>Confirms the screen, as Enter does.</summary>
    public virtual void Confirm()
    {
    }

    /// <summary>A click or tap on the line of that index (from 0): picks it, as its number key does.</summary>
    public virtual void Click(int line) => Pick(line);

    /// <summary>The line's rectangle in screen pixels (origin top-left) as last drawn; empty for a line not drawn.</summary>
    public Rect LineRect(int line) => line >= 0 && line < drawnLines.Count ? drawnLines[line] : default;

    internal void CloseFromClient()
    {
        ClosedByClient = true;
        Close();
    }

    /// <summary>The player cancels the screen, as its Close button does.</summary>
    public void Cancel()
    {
        if (ClosedByClient)
            return;
        ClosedByClient = true;
        Close();
        Cancelled();
    }

    /// <summary>What cancelling the screen means for the room attempt.</summary>
    protected abstract void Cancelled();

    protected internal override void OnClosed()
    {
        if (!ClosedByClient)
        {
            ClosedByClient = true;
            Cancelled();
        }
    }

    protected internal override void Update(float frameTime)
    {
        if (input == null)
            return;
        for (int k = 0; k < NumberKeys.Length; k++)
        {
            if (input.GetKeyDown(NumberKeys[k]))
                Pick(k);
        }
        if (input.GetKeyDown(Key.Enter))
            Confirm();
    }

    protected internal override void HandleInput(IInput input, int screenHeight)
    {
        if (!input.GetMouseButtonUp(0))
            return;
        var point = new Vector2(input.MousePosition.X, screenHeight - input.MousePosition.Y);
        int line = drawnLines.FindIndex(r => r.Contains(point));
        if (line >= 0)
            Click(line);
    }

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.UpperLeft, TextColor = Color.White };
        float lineHeight = System.Math.Max(20f, gui.CalcSize("Ag", style).Y * 1.4f);
        var lines = Lines;
        string? hint = Hint;
        int shown = System.Math.Max(0, (int)(area.Height / lineHeight) - (hint == null ? 0 : 1));
        drawnLines.Clear();
        for (int i = 0; i < lines.Count && i < shown; i++)
        {
            var rect = new Rect(area.X, area.Y + i * lineHeight, area.Width, lineHeight);
            drawnLines.Add(rect);
            gui.Label(rect, lines[i], style);
        }
        if (hint != null)
            gui.Label(new Rect(area.X, area.YMax - lineHeight, area.Width, lineHeight), hint, style);
    }
}

/// <summary>The players found on the network, to pick and invite.</summary>
public sealed class InvitationScreen : LanRoomScreen
{
    public const string TitleText = "Invite players";

    private readonly LanRoomClient client;
    private readonly HashSet<Guid> picked = new();
    private IReadOnlyList<LanRoomClient.Found> shown = Array.Empty<LanRoomClient.Found>();

    internal InvitationScreen(LanRoomClient client, IInput? input)
        : base(TitleText, input)
    {
        this.client = client;
    }

    /// <summary>The display names of the players found, in the order shown.</summary>
    public IReadOnlyList<string> Players => Found().Select(f => f.Answer.Name).ToArray();

    public override IReadOnlyList<string> Lines
    {
        get
        {
            var players = Found();
            if (players.Count == 0)
                return new[] { "Looking for players on the network..." };
            var lines = players.Select((f, i) => $"{i + 1}  [{(picked.Contains(f.Answer.Id) ? "x" : " ")}]  {f.Answer.Name}"
                + (f.Answer.Status == LanWire.AnswerStatus.Inviting ? "  (inviting)" : "")).ToList();
            lines.Add(picked.Count > 0 ? $"Enter: invite {picked.Count}" : "Pick players with their numbers");
            return lines;
        }
    }

    public override void Pick(int line)
    {
        var players = Found();
        if (line < 0 || line >= players.Count)
            return;
        var id = players[line].Answer.Id;
        if (!picked.Remove(id))
            picked.Add(id);
    }

    /// <summary>Picks a player by display name; false when none of that name is shown.</summary>
    public bool PickByName(string name)
    {
        var players = Found();
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].Answer.Name == name)
            {
                Pick(i);
                return true;
            }
        }
        return false;
    }

    /// <summary>A player's line picks the player; the line after them ("Enter: invite ...") invites, as Enter does.</summary>
    public override void Click(int line)
    {
        if (line == Found().Count)
            Confirm();
        else
            Pick(line);
    }

    /// <summary>Invites the picked players and closes; nothing while none is picked.</summary>
    public override void Confirm()
    {
        if (picked.Count == 0)
            return;
        client.InviteFromScreen(picked.ToArray());
        CloseFromClient();
    }

    private IReadOnlyList<LanRoomClient.Found> Found()
    {
        // The shown order only grows, so numbers stay on their players while the screen is open; each keeps its
        // latest answer (a player may start inviting meanwhile).
        var now = client.FoundPlayers().ToList();
        var kept = shown.Select(s => now.Find(n => n.Answer.Id == s.Answer.Id)).OfType<LanRoomClient.Found>().ToList();
        kept.AddRange(now.Where(n => kept.All(k => k.Answer.Id != n.Answer.Id)));
        shown = kept;
        return shown;
    }

    protected override void Cancelled() => client.CancelFromScreen(this, null);
}

/// <summary>The invitations received and not yet answered; picking one accepts it.</summary>
public sealed class InboxScreen : LanRoomScreen
{
    public const string TitleText = "Invitations";

    private readonly LanRoomClient client;
    private readonly IRoomListener listener;

    internal InboxScreen(LanRoomClient client, IRoomListener listener, IInput? input)
        : base(TitleText, input)
    {
        this.client = client;
        this.listener = listener;
    }

    /// <summary>The ids of the invitations the screen has shown: the client keeps these while it is open.</summary>
    internal IReadOnlySet<string> Shown => shown;

    private readonly HashSet<string> shown = new();

    public override IReadOnlyList<string> Lines
    {
        get
        {
            var open = client.OpenInvitations().ToList();
            if (open.Count == 0)
                return new[] { "No invitations" };
            foreach (var o in open)
                shown.Add(o.Id);
            return open.Select((o, i) => $"{i + 1}  {o.Invitation.InviterName} invites you to a match").ToList();
        }
    }

    public override string? Hint => client.OpenInvitations().Any() ? HintText : null;

    public const string HintText = "Accept an invitation with its number";

    public override void Pick(int line)
    {
        var open = client.OpenInvitations().ToList();
        if (line < 0 || line >= open.Count)
            return;
        client.AcceptFromInbox(open[line].Id, listener);
        CloseFromClient();
    }

    protected override void Cancelled() => client.CancelFromScreen(this, listener);
}

/// <summary>Who has joined the room so far, while it forms; Close cancels the attempt.</summary>
public sealed class WaitingRoomScreen : LanRoomScreen
{
    public const string TitleText = "Waiting for players";

    private readonly LanRoomClient client;

    internal WaitingRoomScreen(LanRoomClient client)
        : base(TitleText, null)
    {
        this.client = client;
    }

    public override IReadOnlyList<string> Lines
    {
        get
        {
            var members = client.WaitingMembers().ToList();
            if (members.Count == 0)
                return new[] { "Looking for a room..." };
            return members.Select(m => $"{m.Name}  ({StateText(m.State)})").Append("Close cancels the match").ToList();
        }
    }

    private static string StateText(WaitingState state) => state switch
    {
        WaitingState.Own => "you",
        WaitingState.Joined => "joined",
        WaitingState.Connecting => "connecting",
        WaitingState.Invited => "invited, no answer yet",
        WaitingState.Declined => "declined",
        WaitingState.Lapsed => "no answer",
        _ => "left",
    };

    protected override void Cancelled() => client.CancelFromScreen(this, null);
}
