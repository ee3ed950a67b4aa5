namespace Pumo.Game;

/// <summary>One life for a rewarded video, as both lives popups offer it. The adverts bring the video.</summary>
static partial class LifeVideo
{
    public static partial bool IsReady { get; }

    /// <summary>Calls <paramref name="granted"/> if the video was watched to its end and the life is saved.</summary>
    public static partial void Watch(string openedFrom, Action granted);

    /// <summary>A popup that offered the video closes without it.</summary>
    public static partial void Declined();
}
