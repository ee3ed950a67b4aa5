namespace Pumo.Game;

/// <summary>
/// Registers a method of the sidebar that builds an event's sections and says how the sidebar lists them, under the event's
/// name in <see cref="QuestsSidebar.EventOrder"/>. The event declares it in its own folder.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SidebarSectionsAttribute(string name) : Attribute
{
    public string Name => name;
}
