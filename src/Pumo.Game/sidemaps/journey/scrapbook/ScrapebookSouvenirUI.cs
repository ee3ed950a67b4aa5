namespace Pumo.Game;

/// <summary>One souvenir on a scrapbook page (or one sticker in a sticker book): its picture once found, an empty ring before.</summary>
public sealed class ScrapebookSouvenirUI : Component
{
    Node souvenier = null!;

    public bool IsShown => souvenier.Active;

    /// <summary>The souvenir's picture over <paramref name="empty"/>, its look before it is found: a ring unless it says.</summary>
    public static Node Build(string picture, float size, Node? empty = null)
    {
        var view = new ScrapebookSouvenirUI();
        return view.Node.Named("Souvenir").Sized(size, size).With(
            empty ?? Kit.Icon(JourneyArt.SouvenirSlot, size),
            Kit.Icon(picture, size).Hidden().Bind(out view.souvenier));
    }

    public void SetState(bool isEnabled) => souvenier.Active = isEnabled;

    public void PlaySouvenirAppear()
    {
        SetState(true);
        souvenier.PopIn();
        Node.Add(Kit.Sparkles());
        SingletoneFXManager.instance.PlaySoundFX("chestOpen");
    }
}
