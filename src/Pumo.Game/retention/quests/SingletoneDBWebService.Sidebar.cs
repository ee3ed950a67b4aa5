namespace Pumo.Game;

// The event that the server names among its settings as the next to come, which the map's sidebar announces.
public sealed partial class SingletoneDBWebService
{
    /// <summary>A name that the sidebar does not know, or a value that is no name, announces nothing.</summary>
    [ServiceSetting("next_event")]
    public static void SettingsSetNextEvent(object? data) =>
        GameSettings.NextEvent = data is string name && QuestsSidebar.AnnouncedEvents.Contains(name) ? name : "";
}
