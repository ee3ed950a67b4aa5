namespace Pumo.Game;

/// <summary>Fills the label on its node from language keys when it starts, and gives it the language's font.</summary>
public sealed class LocalizationElement : Component
{
    public string localizedKey = "";
    public string textBefore = "";
    public string textAfter = "";
    public bool translateText = true;
    public bool changeFont = true;
    public bool toUpperCase;
    public bool removeNewLine;
    public FontInGame font = FontInGame.Main;
    public Label? text;

    /// <summary>Once filled, the label keeps what the code that owns it writes there later.</summary>
    bool filled;

    protected override void OnCreated() => text ??= Node.Get<Label>();

    protected override void OnStarted()
    {
        if (!filled)
            Translate();
    }

    /// <summary>Fills the label now; call it again after changing a key.</summary>
    public void Translate()
    {
        filled = true;
        if ((text ??= Node.Get<Label>()) is not { } label)
            return;
        if (translateText)
        {
            Func<string, string> read = toUpperCase ? Language.GetUpperCaps : Language.Get;
            string joined = (read(textBefore) + read(localizedKey) + read(textAfter)).Replace("/n", " ").Replace("\\\"", "\"");
            label.Text = removeNewLine ? joined.Replace('\n', ' ') : joined;
        }
        if (changeFont && Language.GetFont(font) is { } languageFont)
            label.Font = languageFont;
    }
}
