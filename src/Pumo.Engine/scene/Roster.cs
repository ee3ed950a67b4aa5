/*
 * Delivers one kind of call to the components whose types override its handler. Enlist admits a
 * component once and marks it in Listed; TellAll calls the members in order, then has DropStopped
 * remove those no longer running and clear their mark, so that they can enlist again. The rosters
 * share one table of which types handle what, filled ahead by Learn or on first need.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pumo.Engine;

/// <summary>The running components that handle one call, in the order in which they were enabled.</summary>
sealed class Roster(Calls call)
{
    // Filled ahead from another thread as the game catalogues its types, so that no component type is looked up in play.
    [KeptAcrossGames]
    static readonly ConcurrentDictionary<(Type, Calls), bool> handlers = new();

    static readonly Calls[] listed = [Calls.PhysicsStep, Calls.Frame, Calls.AmbientFrame, Calls.AfterFrame, Calls.FocusChanged];

    readonly List<Component> members = [];

    public void Enlist(Component component)
    {
        if ((component.Listed & call) != 0 || !Handles(component.GetType(), call))
            return;
        component.Listed |= call;
        members.Add(component);
    }

    public void MakeRoom(int count) => members.EnsureCapacity(count);

    /// <summary>
    /// Components that have not started are passed over but stay listed; a change of focus reaches
    /// them even so.
    /// </summary>
    public void TellAll()
    {
        var anyLeft = false;
        // The count is taken beforehand, so a component enlisted during the pass is first told in
        // the next.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
                anyLeft = true;
            else if (call == Calls.AmbientFrame ? member.HasStarted && Time.IsAmbientTickFor(member.Node)
                     : member.HasStarted || call == Calls.FocusChanged)
                member.Tell(call);
        }
        if (anyLeft)
            DropStopped();
    }

    public void DropStopped()
    {
        // Running members slide down over the gaps and keep their order: of A, B, C with B
        // stopped, C moves to index 1 and one entry is cut from index 2.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~call;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Finds which of the calls that rosters make each component type among these handles.</summary>
    public static void Learn(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (!type.IsSubclassOf(typeof(Component)) || type.ContainsGenericParameters)
                continue;
            foreach (var call in listed)
                Handles(type, call);
        }
    }

    static bool Handles(Type type, Calls call)
    {
        if (handlers.TryGetValue((type, call), out var handles))
            return handles;
        Type[] parameters = call == Calls.FocusChanged ? [typeof(bool)] : [];
        // Both frame calls go to OnFrame; the attribute decides which of the two rosters takes the
        // type.
        var name = call == Calls.AmbientFrame ? nameof(Calls.Frame) : call.ToString();
        var method = type.GetMethod($"On{name}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        var isAmbient = type.IsDefined(typeof(AmbientAttribute), inherit: true);
        var isItsKind = call switch { Calls.Frame => !isAmbient, Calls.AmbientFrame => isAmbient, _ => true };
        return handlers[(type, call)] = isItsKind && method?.DeclaringType != typeof(Component);
    }
}
