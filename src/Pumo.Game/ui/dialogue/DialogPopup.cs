using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pumo.Game;

/// <summary>
/// Plays a scripted conversation. A click finishes the line that is being typed, and the next one goes on. Its parameters are
/// the script's name and, optionally, an action to run once it has closed.
/// </summary>
public sealed partial class DialogPopup : NewPopup
{
    const float CharSeconds = 0.02f;
    const int NamingPart = 2;
    const int NamingLine = 3;
    const int SaveProgressLevel = 10;

    List<CharacterDialog> dialogs = [];
    int dialogIndex;
    string line = "";
    float typedChars;
    bool introDone;

    bool IsTyping => typedChars < line.Length;

    static string PlayerName => string.IsNullOrEmpty(myUser.Name) ? Language.Get("player_name") : myUser.Name;

    public override void Show()
    {
        dialogs = ReadScript((string)parameters[0]);
        (dialogIndex, line, introDone) = (-1, "", false);
        left.Leave();
        right.Leave();
        if (dialogs.Find(other => other.Character != dialogs[0].Character) is { } second)
            right.Wait(second);
        PlayIn();
        NextLine();
    }

    /// <summary>The back key does not close a dialogue.</summary>
    public override void Hide() => tapHint.Bump();

    public override void AfterHideAnimationEnds()
    {
        base.AfterHideAnimationEnds();
        if (parameters is [_, Action onEnd, ..])
            onEnd();
        if (myUser.LevelsScores.Count == SaveProgressLevel)
            Popups.ShowSaveProgressPopup();
    }

    public void PopupTap()
    {
        if (IsTyping)
            Finish();
        else
            NextLine();
    }

    protected override void OnShown() => introDone = true;

    protected override void OnFrame()
    {
        if (introDone && IsTyping)
            Type(typedChars + Time.RealDelta / CharSeconds);
    }

    void NextLine()
    {
        if (dialogIndex + 1 >= dialogs.Count)
        {
            PlayOut();
            return;
        }

        var previous = dialogs.ElementAtOrDefault(dialogIndex)?.Character;
        var current = dialogs[++dialogIndex];
        var speaker = PlaceFor(current.Character, previous);
        speaker.Speak(current, isNewTurn: current.Character != previous);
        (speaker == left ? right : left).Listen();

        // One pass, so that a name which itself holds the word is left alone.
        line = PlayerMark().Replace(Language.Get(current.Text), _ => PlayerName);
        typedChars = 0;
        ShowSpeaker();
        if (dialogIndex == NamingLine && Map.GetCurrentMapPart(0) == NamingPart)
            SingletonePopupMain.Instance.ShowEnterNamePopup();
    }

    /// <summary>A speaker keeps their place. A new one takes a free place, or that of whoever did not speak last.</summary>
    DialogSpeaker PlaceFor(Character speaker, Character? previous)
    {
        DialogSpeaker[] places = [left, right];
        return Array.Find(places, place => place.Character == speaker)
            ?? Array.Find(places, place => place.Character == Character.Neither)
            ?? (left.Character == previous ? right : left);
    }

    static List<CharacterDialog> ReadScript(string name) =>
    [
        .. XElement.Parse(Content.Text("Dialogs/" + name) ?? "<none/>").Elements().Select(element => new CharacterDialog
        {
            Character = Enum.Parse<Character>((string)element.Element("Character")!),
            Face = (int)element.Element("Face")!,
            Text = (string)element.Element("Text")!,
        }),
    ];

    [GeneratedRegex(@"\[[Pp]layer\]|[Pp]layer")]
    private static partial Regex PlayerMark();
}
