/*
 * Builds a text node from the text and size alone; colour and play type are ignored.
 */
namespace Pumo.Game;

public static class FloatingLabel { public static Node Build(string text, Color colour, int size, string? playType) => Kit.Text(text, size, 0, 0); }
