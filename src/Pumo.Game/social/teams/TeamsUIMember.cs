/*
 * Builds a member's row as a card, and words how long ago the member was active. Row makes the
 * component, lays out the card from the member's data and attaches the component to it; the values
 * are read once, so a changed member needs a new row.
 */
namespace Pumo.Game;

/// <summary>One member of the player's team. The player's own row stands out.</summary>
public sealed class TeamsUIMember : Component
{
    public const float Width = 600, Height = 84;
    const int SecondsADay = 86400;

    public Member member = null!;

    public static Node Row(Member member)
    {
        // A member's id may be either the social account's or the device's, so both are compared.
        var isMine = member.Id == myUser.FBID || member.Id == myUser.DeviceID;
        var row = new TeamsUIMember { member = member };
        var card = (isMine ? Kit.Bead(Width, Height, Tone.Amber) : Kit.Card(Width, Height)).With(
            Kit.Portrait(SocialPictures.Fetch(member.Picture) ?? SocialPictures.Of(member.Id ?? ""), 62).Anchored(Anchors.Left, 46),
            member.IsCaptain ? Kit.Icon(Glyph.Star, 34).Anchored(Anchors.Left, 80, 24) : null,
            Kit.Writing(member.Name ?? "", 24, 240, 30).Bind(out Label name).At(-80, 14),
            Kit.Text(Language.Get(member.Role == MemberRole.Captain ? "teams_captain" : "teams_member"), 18, 240, colour: Kit.Muted)
                .Bind(out Label role).At(-80, -16),
            Kit.Text($"{Language.Get("level_name")} {member.LastLevel}", 20, 140, colour: Kit.Gold).Anchored(Anchors.Right, -230),
            Kit.Text(ActiveStatus(member.LastActiveDate), 18, 150, colour: isMine ? Kit.Cream : Kit.Muted).Anchored(Anchors.Right, -84));
        name.Align = role.Align = Anchors.Left;
        return card.Having(row);
    }

    /// <summary>Today under a day, yesterday under two, and otherwise the whole days.</summary>
    public static string ActiveStatus(long lastActive)
    {
        // Counts elapsed seconds, not calendar days: 80,000 is today even if midnight has passed,
        // 100,000 is yesterday, and 200,000 is 2 days ago, as the division drops the rest. A time
        // in the future gives a negative number and so reads as today.
        var seconds = Util.UnixFromDateTime(Clock.Now) - lastActive;
        return seconds < SecondsADay ? Language.Get("active_today")
            : seconds < 2 * SecondsADay ? Language.Get("active_yesterday")
            : Language.Get("active_n_days_ago").Replace("[n]", $"{seconds / SecondsADay}", StringComparison.Ordinal);
    }
}
