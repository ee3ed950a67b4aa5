namespace Pumo.Game;

/// <summary>How Pumo looks on a screen.</summary>
public enum Mood { Happy, Cheer, Sad, Surprised, Thinking, Wink, Sleepy }
