namespace Pumo.Game;

/// <summary>The state of a day of the calendar: collected, today, still to come, or past and not collected.</summary>
public enum SingleRewardButtonType { Hidden, Active, Inactive, Missed }
