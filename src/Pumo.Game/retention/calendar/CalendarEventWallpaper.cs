namespace Pumo.Game;

/// <summary>The reward for a whole calendar: a wallpaper, upright or wide, shown in the browser.</summary>
public sealed class CalendarEventWallpaper : Popup
{
    const string WallpaperFolder = "Wallpapers";
    const int LargestPicture = 1 << 20;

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

    public void GetPortrait() => Open(CalendarEventData.wallpaperPortraitURL, "portrait.svg");

    public void GetLandscape() => Open(CalendarEventData.wallpaperLandscapeURL, "landscape.svg");

    public override void ClosePopup()
    {
        if (closeButton.Active)
            PlayOut();
    }

    public override void OnClosePopup() => Popups.HideCalendarEventWallpaperPopup();

    /// <summary>
    /// An address from the remote settings is shown in the browser, which opens only web addresses. Without one, our service's
    /// own picture is fetched and kept in the data folder, and the player is told where.
    /// </summary>
    void Open(string address, string ownPicture)
    {
        if (address != "")
            Device.OpenUrl(address);
        else
            Run(Keeping(ownPicture));
        (closeButton.Active, canBeClosed) = (true, true);
    }

    Routine Keeping(string name)
    {
        using var transfer = Http.Get(AppSettings.GetAddress("wallpapers") + name);
        yield return transfer.Completion;
        var error = transfer.Error ?? (transfer.Bytes.Length > LargestPicture ? "the picture is too large" : null);
        if (error is not null || Device.DataFolder is not { } folder)
        {
            Log.Warning($"The wallpaper could not be fetched: {error ?? "no data folder"}");
            Kit.Toast(Language.Get("internet_issue"));
            yield break;
        }

        var path = Path.Combine(folder, WallpaperFolder, name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, transfer.Bytes);
            Kit.Toast(Language.Get("calendar_wallpaper_saved").Replace("[path]", path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The wallpaper could not be kept: {failure.Message}");
        }
    }
}
