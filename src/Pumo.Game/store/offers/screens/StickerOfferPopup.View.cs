/*
 * Builds the sticker story's layout and switches its pictures; the other half of the class decides
 * what to show. Build binds nodes for both stories into the arrays, and ShowStory then activates
 * one set, its found stickers and one character. Parts are numbered from 1 while the arrays count
 * from 0, so every lookup subtracts one. The samples set the offer's state and sticker count
 * before opening, because OnShow reads them straight away.
 */
namespace Pumo.Game;

public sealed partial class StickerOfferPopup
{
    const int Sets = 2;
    const float StickerSize = 110;

    /// <summary>The friend of each story, who lost the stickers.</summary>
    static readonly string[] Friends = ["bibi", "olo"];

    /// <summary>
    /// The arrays must exist before Build runs, as it binds nodes into their elements. `stickers`
    /// has one row written out per set, so a change to `Sets` needs another row here and another
    /// name in `Friends`.
    /// </summary>
    readonly Node[] sets = new Node[Sets];
    readonly Node[][] stickers = [new Node[StickerOffer.StickersPerSet], new Node[StickerOffer.StickersPerSet]];
    /// <summary>
    /// Two per story, sad then happy: 0 and 1 are bibi, 2 and 3 are olo.
    /// </summary>
    readonly Node[] characters = new Node[Sets * 2];
    Node character = null!, album = null!, clouds = null!, stars = null!;
    Label description = null!;

    /// <summary>
    /// Avatar numbers run on across the sets: with four stickers each, sticker 2 of set 1 is
    /// avatar6. The faded star is a separate node under each portrait, so it shows while the
    /// sticker is inactive.
    /// </summary>
    [Template("Popup/StickerOfferPopup")]
    static Node Build(StickerOfferPopup popup) =>
        Kit.Dialog(popup, "sticker_title", new DialogLook { Width = 760, Field = Tone.Blue, Ribbon = Tone.Purple },
            Kit.Layers(
                Kit.Layers(
                    Kit.Halo(220, Color.Hex("#ffffff").WithAlpha(0.35f)).At(-300, 40).Floating(),
                    Kit.Halo(170, Color.Hex("#ffffff").WithAlpha(0.3f)).At(290, 70).Floating()).Bind(out popup.clouds),
                Kit.Sparkles().Bind(out popup.stars).Hidden(),
                Kit.Row(
                    // The friend and the album take turns in one place.
                    Kit.Layers(
                        Kit.Layers(Enumerable.Range(0, Sets * 2).Select(i =>
                            Kit.Character($"{Friends[i / 2]}_{(i % 2 == 0 ? "sad" : "happy")}", 190).Bind(out popup.characters[i])))
                            .Bind(out popup.character),
                        Kit.Icon("Icons/sticker_album", 170).Swaying().Bind(out popup.album)),
                    Kit.Text("", 26, 420, 130).Bind(out popup.description))),
            Kit.Layers(Enumerable.Range(0, Sets).Select(set => Kit.Well(680, StickerSize + 40).Bind(out popup.sets[set]).With(
                Kit.Row(Enumerable.Range(0, StickerOffer.StickersPerSet).Select(i => Kit.Slot(StickerSize + 16, StickerSize + 16).With(
                    Kit.Icon(Glyph.Star, 40).Faded(0.3f),
                    Kit.Portrait(Art.Get($"Avatars/avatar{set * StickerOffer.StickersPerSet + i}"), StickerSize)
                        .Rotated((i % 2 == 0 ? -1 : 1) * 6).Bind(out popup.stickers[set][i]))))))),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    void ShowCharacter(int part, bool happy)
    {
        // Part 2 happy gives (2 - 1) * 2 + 1 = 3; the loop turns the other characters off.
        for (int i = 0; i < characters.Length; i++)
            characters[i].Active = i == (part - 1) * 2 + (happy ? 1 : 0);
    }

    void ShowSky(bool stars)
    {
        clouds.Active = !stars;
        // The parameter hides the field of the same name, hence `this`.
        this.stars.Active = stars;
    }

    static void Sample(StickerOfferState state, int stickers)
    {
        (myUser.userStickerOffer.state, myUser.userStickerOffer.stickersCollected) = (state, stickers);
        // False means not opened from the button, so the newest sticker gets its firework.
        SingletonePopupMain.Instance.ShowStickerOfferPopup(false);
    }

    [Sample("popup-sticker-story")]
    static void SampleStart() => Sample(StickerOfferState.COLLECTION_1, 0);

    /// <summary>
    /// Two found puts the firework on index 1 and shows the album instead of the friend.
    /// </summary>
    [Sample("popup-sticker-story-found")]
    static void SampleFound() => Sample(StickerOfferState.COLLECTION_1, 2);

    [Sample("popup-sticker-story-last")]
    static void SampleLast() => Sample(StickerOfferState.COLLECTION_2, 3);

    /// <summary>
    /// A full count is enough for the happy friend and the stars, even though the state is still a
    /// collection one.
    /// </summary>
    [Sample("popup-sticker-story-full")]
    static void SampleFull() => Sample(StickerOfferState.COLLECTION_2, 4);
}
