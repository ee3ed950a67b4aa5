namespace Pumo.Game;

// The folded sidebar's button: the live events' icons in turn, each shown for a while and then cross-faded.
public sealed partial class QuestsSidebar
{
    const float IconWait = 3, FadeSpeed = 2;

    /// <summary>
    /// Seconds after the map opened or the player last did anything, after which the icons stop taking turns, so that a map
    /// left alone holds still; the next touch of the pointer or a key starts them again.
    /// </summary>
    const double TurnsFor = 30;

    public Node buttonNoEventRoot = null!;

    /// <summary>Hides every icon; with no live event to take turns, that is every few seconds, and it makes nothing.</summary>
    void HideIcons()
    {
        foreach (var slot in slots.Values)
            slot.Icon.Active = false;
        buttonNoEventRoot.Active = false;
    }

    /// <summary>Shows the icon of the first live event by priority, or the no-event icon, and starts the turns.</summary>
    public void SetButtonIcon()
    {
        try
        {
            HideIcons();
            var shown = InOrder(IconPriority).FirstOrDefault(slot => slot.IsLive())?.Icon ?? buttonNoEventRoot;
            (shown.Active, shown.Opacity) = (true, 1);
            CheckActiveButtons();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            PumoDebug.LogWarning("SIDEBAR icon: " + failure.Message);
        }
    }

    /// <summary>The icons of the live events in their order, and the no-event icon last.</summary>
    public void CheckActiveButtons()
    {
        slideShowList.Clear();
        // Every few seconds while the map is in use: it makes nothing.
        for (var i = 0; i < SlideShowOrder.Count; i++)
        {
            if (slots[SlideShowOrder[i]] is var slot && slot.IsLive())
                slideShowList.Add(slot.Icon);
        }
        slideShowList.Add(buttonNoEventRoot);
    }

    /// <summary>For the life of the map: a wait, then a half-second cross-fade to the next icon of the list.</summary>
    Routine SlideShow()
    {
        var openedAt = Time.RealElapsed;
        bool IsLeftAlone() => Time.RealElapsed - Math.Max(openedAt, Input.LastActivity) > TurnsFor;
        // Made once, so that a map left alone makes nothing as it waits.
        Func<bool> isTouched = () => !IsLeftAlone(), isAmbientTick = () => Time.IsAmbientTickFor(Node);
        Predicate<Node> isShown = icon => icon.Active;
        while (true)
        {
            yield return Wait.Seconds(IconWait);
            if (IsLeftAlone())
            {
                yield return Wait.Until(isTouched);
                continue;
            }
            CheckActiveButtons();
            if (slideShowList.Count < 2)
            {
                HideIcons();
                (buttonNoEventRoot.Active, buttonNoEventRoot.Opacity) = (true, 1);
                CheckActiveButtons();
                continue;
            }

            var at = Math.Max(0, slideShowList.FindIndex(isShown));
            var (current, next) = (slideShowList[at], slideShowList[(at + 1) % slideShowList.Count]);
            (next.Active, next.Opacity) = (true, 0);
            // The fade is decoration: it steps when slow decoration moves, so that on a screen at rest it costs a few pictures.
            for (float t = 0; t <= 1; t += FadeSpeed * Time.AmbientDelta)
            {
                (next.Opacity, current.Opacity) = (t, 1 - t);
                yield return Wait.Frame;
                if (!Time.IsAmbientTickFor(Node))
                    yield return Wait.Until(isAmbientTick);
            }
            (current.Active, current.Opacity, next.Opacity) = (false, 0, 1);
            CheckActiveButtons();
        }
    }
}
