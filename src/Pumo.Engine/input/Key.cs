namespace Pumo.Engine;

/// <summary>The keys and buttons that the game can hear. <see cref="Escape"/> is the back key.</summary>
public enum Key { LeftButton, RightButton, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

public static class KeyKinds
{
    extension(Key key)
    {
        /// <summary>
        /// It acts on the text being typed, and so comes with the characters, in order, however many arrive in one frame.
        /// </summary>
        public bool Edits() => key is >= Key.Enter and <= Key.Paste;
    }
}
