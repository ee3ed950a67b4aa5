/*
 * Lays out the dialogue and draws its current line in three stages. ShowSpeaker puts up the name
 * alone, Type redraws the line on each frame as typedChars grows, and Finish sets it out whole.
 * All of them read line and dialogIndex, so NextLine must set these before it calls ShowSpeaker. A
 * hotspot over the whole stage sends taps to PopupTap, which chooses between Finish and NextLine.
 */
namespace Pumo.Game;

public sealed partial class DialogPopup
{
    const float BoxWidth = 940;
    const float BoxHeight = 190;
    const int FaintestAlpha = 16;

    Label TextDialog = null!;
    Node tapHint = null!;
    DialogSpeaker left = null!;
    DialogSpeaker right = null!;

    /// <summary>The speaker's name and the mark after it, as the language writes them before a line.</summary>
    string Lead
    {
        get
        {
            string form = Language.Get("dialogue_line");
            // What stands before the "[line]" mark is kept, so a form of "[name]: [line]" gives
            // "Pumo: " for Pumo. A form without the mark is used whole. The name is escaped
            // because the result goes into a rich text label.
            int line = form.IndexOf("[line]", StringComparison.Ordinal);
            return (line < 0 ? form : form[..line]).Replace("[name]", RichText.Escape(NameOf(dialogs[dialogIndex].Character)));
        }
    }

    /// <summary>The character's name as the language writes it.</summary>
    static string NameOf(Character character) => character switch
    {
        Character.PumoAndTiko => Language.Get("character_pumo_tiko"),
        Character.PumoAndMora => Language.Get("character_pumo_mora"),
        Character.Pumo => Language.Get("character_pumo"),
        Character.Tiko => Language.Get("character_tiko"),
        Character.Mora => Language.Get("character_mora"),
        Character.Bibi => Language.Get("character_bibi"),
        Character.Olo => Language.Get("character_olo"),
        _ => "",
    };

    /// <summary>A new line shows its speaker alone until the popup has come in and typing starts.</summary>
    void ShowSpeaker()
    {
        TextDialog.Text = $"<b>{Lead.TrimEnd()}</b>";
        tapHint.Active = false;
    }

    /// <summary>The rest of the line is laid out but unseen, so that the words stay put while the next letter fades in.</summary>
    void Type(float chars)
    {
        // Capping at the line's length makes IsTyping false on the last step, which stops OnFrame
        // and brings up the tap hint below.
        typedChars = Math.Min(chars, line.Length);
        // The line is cut in three: letters before next are solid, those from next to rest are
        // fading in, and the others are transparent. For "Hello" at 2.5, next is 2 and rest is 3,
        // so "He" is solid, "l" has alpha 127 (7F) and "lo" is unseen.
        int next = WholeLetters((int)typedChars);
        int rest = WholeLetters(Math.Min(next + 1, line.Length));
        int alpha = Math.Max(FaintestAlpha, (int)(typedChars % 1 * byte.MaxValue));
        TextDialog.Text = $"<b>{Lead}</b><color=#ffffffff>{RichText.Escape(line[..next])}</color>"
            + $"<color=#ffffff{alpha:X2}>{RichText.Escape(line[next..rest])}</color>"
            + $"<color=#00000000>{RichText.Escape(line[rest..])}</color>";
        tapHint.Active = !IsTyping;
    }

    /// <summary>The whole line at once.</summary>
    void Finish()
    {
        // Moving typedChars to the end also ends typing, so the next tap goes on to the next line.
        typedChars = line.Length;
        TextDialog.Text = $"<b>{Lead}</b>{RichText.Escape(line)}";
        tapHint.Active = true;
    }

    /// <summary>
    /// Moves a cut that would fall inside a surrogate pair to just after it, since half a pair is
    /// not a valid character. If an emoji takes indexes 1 and 2, a cut at 2 becomes 3. The length
    /// check comes first because a cut at the very end has no character to look at.
    /// </summary>
    int WholeLetters(int length) => length < line.Length && char.IsLowSurrogate(line[length]) ? length + 1 : length;

    [Template("Popup/DialogPopup")]
    static Node Build(DialogPopup popup)
    {
        // The label must be bound before the next statement sets it up. Without IsRich the bold
        // and colour tags that Type writes would not work as markup.
        var text = Kit.Text("", 30, BoxWidth - 150, BoxHeight - 70, Color.White).Bind(out popup.TextDialog).At(-14, 0);
        (popup.TextDialog.IsRich, popup.TextDialog.Align) = (true, Anchors.Left);
        return Kit.Stage(
            DialogSpeaker.Build(facing: 1).Bind(out popup.left).Anchored(Anchors.Bottom, -290, BoxHeight - 10),
            DialogSpeaker.Build(facing: -1).Bind(out popup.right).Anchored(Anchors.Bottom, 290, BoxHeight - 10),
            Kit.Plank(BoxWidth, BoxHeight).Docked(Anchors.Bottom, 0, 30).With(
                Kit.Well(BoxWidth - 36, BoxHeight - 36),
                text,
                Kit.Enamel(54, 54, Tone.Green).With(Kit.Icon(Glyph.Right, 32)).Pulsing().Bind(out popup.tapHint)
                    .Anchored(Anchors.BottomRight, -56, 54)),
            Kit.Hotspot("Dialogue", popup.PopupTap).Filling());
    }

    [Sample("popup-dialogue")]
    static void Sample()
    {
        // The parameter is the script's name, which Show reads as parameters[0]. The tap then
        // completes the line that is still being typed.
        ShowPopup(PopupType.DialogPopup, ["Map2a"]);
        Popups.Open<DialogPopup>(PopupType.DialogPopup)!.PopupTap();
    }
}
