namespace Pumo.Game;

/// <summary>The reward for a whole calendar: a wallpaper, upright or wide, shown in the browser.</summary>
public sealed class CalendarEventWallpaper : Popup
{
    Node closeButton = null!;

    [Template("Popup/CalendareventWallpaper")]
    static Node Build(CalendarEventWallpaper popup) =>
        Kit.Dialog(popup, "calendar_wallpaper_title", new DialogLook { Width = 720, Closable = false, Ribbon = Tone.Purple },
            Kit.Paragraph("calendar_wallpaper_text", lines: 2, width: 600),
            Kit.Row(
                Choice("portrait", popup.GetPortrait, 170, 250),
                Choice("landscape", popup.GetLandscape, 300, 180)),
            Kit.Buttons(Kit.Primary("close", popup.ClosePopup).Bind(out popup.closeButton)));

    /// <summary>A small picture of the wallpaper as its button.</summary>
    static Node Choice(string name, Action choose, float width, float height) => Kit.Column(
        Kit.Pressable(name, choose, Kit.Card(width, height).With(
            Kit.Picture(Art.Get(CalendarArt.Wallpaper), width - 16, height - 16),
            Kit.Mascot(Mood.Happy, Math.Min(width, height) * 0.7f).At(0, -height * 0.08f))),
        Kit.Caption($"calendar_wallpaper_{name}", 22, width));

    public void OnShow()
    {
        closeButton.Active = false;
        canBeClosed = false;
    }

    public void GetPortrait() => Open(CalendarEventData.wallpaperPortraitURL);

    public void GetLandscape() => Open(CalendarEventData.wallpaperLandscapeURL);

    public override void ClosePopup()
    {
        if (closeButton.Active)
            PlayOut();
    }

    public override void OnClosePopup() => Popups.HideCalendarEventWallpaperPopup();

    /// <summary>The addresses come from remote settings: the device opens only web addresses.</summary>
    void Open(string address)
    {
        Device.OpenUrl(address);
        (closeButton.Active, canBeClosed) = (true, true);
    }
}
