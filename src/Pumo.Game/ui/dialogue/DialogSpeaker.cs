/*
 * Draws one place's character and keeps track of who holds it. Speak gives the place to a
 * character and lights it up, Listen dims and shrinks it while the other side talks, and Leave
 * frees it. DialogPopup reads Character to decide where the next speaker stands, so Wait changes
 * the picture but not Character.
 */
namespace Pumo.Game;

/// <summary>One of the two places in a dialogue where a character stands.</summary>
sealed class DialogSpeaker : Component
{
    const float Height = 400;
    const float ListeningScale = 0.86f;

    static readonly string[] pumoFaces = ["happy", "cheer", "sad", "surprised", "thinking", "wink", "sleepy"];
    static readonly string[] companionFaces = ["happy", "sad", "surprised"];

    Image picture = null!;
    Node figure = null!;

    /// <summary>Whoever last spoke from here.</summary>
    public Character Character { get; private set; }

    public static Node Build(int facing)
    {
        var speaker = new DialogSpeaker();
        var picture = Kit.Picture(null, Height * 400 / 440, Height).Bind(out speaker.picture).Pivoted(Anchors.Bottom).Breathing();
        return speaker.Node.Scaled(facing, 1).With(new Node("Figure").Bind(out speaker.figure).With(picture));
    }

    /// <summary>
    /// Neither marks the place as free for PlaceFor, so a new speaker can take it.
    /// </summary>
    public void Leave() => (Character, picture.Art) = (Character.Neither, null);

    /// <summary>Shows a character who has yet to speak, without giving them the place.</summary>
    public void Wait(CharacterDialog line) => picture.Art = GetSprite(line.Character, line.Face);

    public void Speak(CharacterDialog line, bool isNewTurn)
    {
        // Wait sets just the picture; the next statement claims the place and undoes what Listen
        // did to tint and scale.
        Wait(line);
        (Character, picture.Tint, figure.Scale) = (line.Character, Color.White, Vector2.One);
        if (isNewTurn)
            Node.Bump();
    }

    public void Listen() => (picture.Tint, figure.Scale) = (Color.Hex("#9aa0ad"), new(ListeningScale));

    static Art? GetSprite(Character character, int face)
    {
        // This relies on the order of the Character enum: whoever falls outside Tiko to Olo is
        // drawn as Pumo. The same number means different faces in the two lists: 1 is "cheer" for
        // Pumo but "sad" for a companion. A number outside the list falls back to "happy".
        var (name, faces) = character is >= Character.Tiko and <= Character.Olo
            ? (character.ToString().ToLowerInvariant(), companionFaces)
            : ("pumo", pumoFaces);
        return Art.Get($"Characters/{name}_{faces.ElementAtOrDefault(face) ?? faces[0]}");
    }
}
