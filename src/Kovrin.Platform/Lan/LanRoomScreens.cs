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

    /// <summary>Whether the line of that index is a row that takes nothing now (its player gone, its invitation ended): drawn dimmed.</summary>
    protected virtual bool IsMarked(int line) => false;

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

    // Closed for what the room did (it formed, the attempt ended, nothing is left to offer), not for a press on the
    // screen: a press just then was meant for this screen, and the host lets it reach nothing behind it.
    internal void CloseByItselfFromClient()
    {
        ClosedByClient = true;
        CloseByItself();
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
        var marked = new GuiStyle { Font = style.Font, Alignment = TextAnchor.UpperLeft, TextColor = new Color(0.6f, 0.6f, 0.6f, 1f) };
        float lineHeight = System.Math.Max(20f, gui.CalcSize("Ag", style).Y * 1.4f);
        var lines = Lines;
        string? hint = Hint;
        int shown = System.Math.Max(0, (int)(area.Height / lineHeight) - (hint == null ? 0 : 1));
        drawnLines.Clear();
        for (int i = 0; i < lines.Count && i < shown; i++)
        {
            var rect = new Rect(area.X, area.Y + i * lineHeight, area.Width, lineHeight);
            drawnLines.Add(rect);
            gui.Label(rect, lines[i], IsMarked(i) ? marked : style);
        }
        if (hint != null)
            gui.Label(new Rect(area.X, area.YMax - lineHeight, area.Width, lineHeight), hint, style);
    }
}

/// <summary>
/// The players found on the network, to pick and invite. While the screen is open a number names one player: a row
/// whose player is no longer found, or is busy, stays, marked, and takes nothing until that player is found again.
/// </summary>
public sealed class InvitationScreen : LanRoomScreen
{
    public const string TitleText = "Invite players";

    public const string LookingText = "Looking for players on the network...";

    public const string NobodyFoundText = "Nobody found so far.";

    /// <summary>Time on show with nobody to invite before the screen says so and how a game is found (s).</summary>
    public const float NobodyFoundWait = 5f;

    private readonly LanRoomClient client;
    private readonly HashSet<Guid> picked = new();
    private readonly List<Row> rows = new();
    private long ends;

    // Time on show (from the frame times) since the screen last listed a player it can invite, or since it opened.
    private float nobodyFor;

    internal InvitationScreen(LanRoomClient client, IInput? input)
        : base(TitleText, input)
    {
        this.client = client;
    }

    /// <summary>The display names of the players that can be invited now, in the order of their rows.</summary>
    public IReadOnlyList<string> Players
    {
        get
        {
            Refresh();
            return rows.Where(r => r.Player != null).Select(r => r.Name).ToArray();
        }
    }

    public override IReadOnlyList<string> Lines
    {
        get
        {
            Refresh();
            var lines = rows.Select(RowText).ToList();
            if (rows.Any(r => r.Player != null))
            {
                lines.Add(picked.Count > 0 ? $"Enter: invite {picked.Count}" : "Pick players with their numbers");
                return lines;
            }
            lines.Add(LookingText);
            if (nobodyFor >= NobodyFoundWait)
            {
                lines.Add(NobodyFoundText);
                lines.Add("A game shows up here once it is started");
                lines.Add(client.Options.LoopbackOnly ? "on this machine and is on its main menu." : "on this machine or this network");
                if (!client.Options.LoopbackOnly)
                    lines.Add("and is on its main menu.");
            }
            return lines;
        }
    }

    private string RowText(Row row, int i)
    {
        if (row.Player is not { } player)
            return $"{i + 1}  [-]  {row.Name}  ({(client.IsHeard(row.Id) ? "busy" : "gone")})";
        return $"{i + 1}  [{(picked.Contains(row.Id) ? "x" : " ")}]  {row.Name}"
            + (player.Answer.Status == LanWire.AnswerStatus.Inviting ? "  (inviting)" : "");
    }

    protected override bool IsMarked(int line) => line < rows.Count && rows[line].Player == null;

    public override void Pick(int line)
    {
        Refresh();
        if (line < 0 || line >= rows.Count || rows[line].Player == null)
            return;
        var id = rows[line].Id;
        if (!picked.Remove(id))
            picked.Add(id);
    }

    /// <summary>Picks a player that can be invited by display name; false when none of that name is.</summary>
    public bool PickByName(string name)
    {
        Refresh();
        int line = rows.FindIndex(r => r.Player != null && r.Name == name);
        if (line < 0)
            return false;
        Pick(line);
        return true;
    }

    /// <summary>A player's line picks the player; the line after the rows ("Enter: invite ...") invites, as Enter does.</summary>
    public override void Click(int line)
    {
        Refresh();
        if (line == rows.Count)
            Confirm();
        else
            Pick(line);
    }

    /// <summary>Invites the picked players and closes; nothing while none is picked.</summary>
    public override void Confirm()
    {
        Refresh();
        if (picked.Count == 0)
            return;
        client.InviteFromScreen(picked.ToArray());
        CloseFromClient();
    }

    protected internal override void Update(float frameTime)
    {
        Refresh();
        nobodyFor = rows.Any(r => r.Player != null) ? 0f : nobodyFor + frameTime;
        base.Update(frameTime);
    }

    // Rows only grow, one a player, so numbers stay on their players while the screen is open; each keeps the
    // player's latest answer (a player may start inviting meanwhile). A player no longer listed keeps its row, and
    // takes it back when it is found again. Only with as many rows as the client keeps found games does a newcomer
    // take a row, the one whose player went first: by then the screen lists far more than it can number or draw.
    private void Refresh()
    {
        var found = client.FoundPlayers().ToList();
        foreach (var row in rows)
        {
            var player = found.Find(f => f.Answer.Id == row.Id);
            if (player != null)
            {
                row.Player = player;
                row.Name = player.Answer.Name;
            }
            else if (row.Player != null)
            {
                row.Player = null;
                row.EndedAt = ++ends;
                picked.Remove(row.Id);
            }
        }
        foreach (var player in found)
        {
            if (rows.Exists(r => r.Id == player.Answer.Id))
                continue;
            if (rows.Count < client.Options.MaxFoundPlayers)
                rows.Add(new Row(player));
            else if (rows.Where(r => r.Player == null).MinBy(r => r.EndedAt) is { } ended)
                rows[rows.IndexOf(ended)] = new Row(player);
        }
    }

    protected override void Cancelled() => client.CancelFromScreen(this, null);

    private sealed class Row
    {
        public Row(LanRoomClient.Found player)
        {
            Id = player.Answer.Id;
            Name = player.Answer.Name;
            Player = player;
        }

        public Guid Id { get; }

        public string Name { get; set; }

        /// <summary>The player's latest answer while it is listed; null once it is not.</summary>
        public LanRoomClient.Found? Player { get; set; }

        /// <summary>When the player went, in the order of the rows' endings.</summary>
        public long EndedAt { get; set; }
    }
}

/// <summary>
/// The invitations received and not yet answered; picking one accepts it. While the screen is open a number names one
/// invitation: one withdrawn or expired stays, marked, and takes nothing, until its inviter invites again.
/// </summary>
public sealed class InboxScreen : LanRoomScreen
{
    public const string TitleText = "Invitations";

    public const string HintText = "Accept an invitation with its number";

    private readonly LanRoomClient client;
    private readonly IRoomListener listener;
    private readonly List<Row> rows = new();
    private readonly HashSet<string> shown = new();
    private long ends;

    internal InboxScreen(LanRoomClient client, IRoomListener listener, IInput? input)
        : base(TitleText, input)
    {
        this.client = client;
        this.listener = listener;
    }

    /// <summary>The ids of the invitations the screen's rows hold: the client keeps these while it is open.</summary>
    internal IReadOnlySet<string> Shown => shown;

    public override IReadOnlyList<string> Lines
    {
        get
        {
            Refresh();
            if (rows.Count == 0)
                return new[] { "No invitations" };
            return rows.Select((r, i) => r.Ended == Ending.Open
                ? $"{i + 1}  {r.InviterName} invites you to a match"
                : $"{i + 1}  {r.InviterName}  ({(r.Ended == Ending.Expired ? "expired" : "withdrawn")})").ToList();
        }
    }

    public override string? Hint
    {
        get
        {
            Refresh();
            return rows.Exists(r => r.Ended == Ending.Open) ? HintText : null;
        }
    }

    protected override bool IsMarked(int line) => line < rows.Count && rows[line].Ended != Ending.Open;

    public override void Pick(int line)
    {
        Refresh();
        if (line < 0 || line >= rows.Count || rows[line].Ended != Ending.Open)
            return;
        client.AcceptFromInbox(rows[line].Id, listener);
        CloseFromClient();
    }

    // Rows only grow, one an invitation, in the order they arrived. An invitation no longer held keeps its row,
    // marked, and a new invitation of the same inviter takes that row back. Only with as many rows as the client keeps
    // invitations does another newcomer take a row, the one that ended first.
    private void Refresh()
    {
        var open = client.OpenInvitations().ToList();
        double now = client.Clock;
        foreach (var row in rows)
        {
            if (row.Ended == Ending.Open && !open.Exists(o => o.Id == row.Id))
            {
                // The client forgets an invitation at its lifetime; any sooner its inviter withdrew it.
                row.Ended = now >= row.ExpiresAt ? Ending.Expired : Ending.Withdrawn;
                row.EndedAt = ++ends;
            }
        }
        foreach (var o in open)
        {
            if (rows.Exists(r => r.Id == o.Id))
                continue;
            var row = new Row(o.Id, o.InviterId, o.Invitation.InviterName, o.ExpiresAt);
            int place = rows.FindIndex(r => r.Ended != Ending.Open && r.InviterId == o.InviterId);
            if (place < 0 && rows.Count >= client.Options.MaxInvitations)
                place = rows.Where(r => r.Ended != Ending.Open).MinBy(r => r.EndedAt) is { } ended ? rows.IndexOf(ended) : -1;
            if (place >= 0)
            {
                shown.Remove(rows[place].Id);
                rows[place] = row;
            }
            else if (rows.Count < client.Options.MaxInvitations)
            {
                rows.Add(row);
            }
            else
            {
                continue;
            }
            shown.Add(row.Id);
        }
    }

    protected override void Cancelled() => client.CancelFromScreen(this, listener);

    private enum Ending
    {
        Open,
        Withdrawn,
        Expired,
    }

    private sealed class Row
    {
        public Row(string id, Guid inviterId, string inviterName, double expiresAt)
        {
            Id = id;
            InviterId = inviterId;
            InviterName = inviterName;
            ExpiresAt = expiresAt;
        }

        public string Id { get; }

        public Guid InviterId { get; }

        public string InviterName { get; }

        /// <summary>When the client forgets the invitation unanswered (its clock, s).</summary>
        public double ExpiresAt { get; }

        public Ending Ended { get; set; }

        /// <summary>When the invitation ended, in the order of the rows' endings.</summary>
        public long EndedAt { get; set; }
    }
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
