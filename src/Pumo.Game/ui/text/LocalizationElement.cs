namespace Pumo.Game;

/// <summary>Fills the label on its node from language keys when it starts.</summary>
public sealed class LocalizationElement : Component
{
    public string localizedKey = "";
    public string textBefore = "";
    public string textAfter = "";
    public bool translateText = true;
    public bool toUpperCase;
    public bool removeNewLine;

    protected override void OnStarted() => Translate();

    /// <summary>Fills the label now; call it again after changing a key.</summary>
    public void Translate()
    {
        if (!translateText || Node.Get<Label>() is not { } label)
        {
            return;
        }

        Func<string, string> read = toUpperCase ? Language.GetUpperCaps : Language.Get;
        string text = (read(textBefore) + read(localizedKey) + read(textAfter)).Replace("/n", " ").Replace("\\\"", "\"");
        label.Text = removeNewLine ? text.Replace('\n', ' ') : text;
    }
}
