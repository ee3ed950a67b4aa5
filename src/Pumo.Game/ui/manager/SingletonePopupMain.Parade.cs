namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    const float ParadeSeconds = 3;

    /// <summary>For checking a translation: shows every popup in turn as its template has it, without filling it.</summary>
    public Job TestPopupLocalization() => Run(Parade());

    Routine Parade()
    {
        foreach (var type in Enum.GetValues<PopupType>())
        {
            Log.Info(type.ToString());
            Open(type);
            yield return Wait.RealSeconds(ParadeSeconds);
            HidePopup(type);
        }

        Log.Info("Svi popupovi pregledani!");
    }
}
