namespace Pumo.Game;

// The offers' buttons down the map's right edge: the sale's banner, the promotion, the seasonal offer, the sticker offer,
// the piggy bank, the pass and the cashback.
public partial class Map
{
    public PiggyBankButton piggyBankButton = null!;
    public StickerOfferButton stickerOfferButton = null!;
    Node cashbackButton = null!;

    /// <summary>
    /// The running offers down the right edge. The small round ones share a row, so that the column stays clear of the
    /// buttons below it when everything runs at once.
    /// </summary>
    private partial Node OffersColumn()
    {
        var column = Kit.Column(
            Kit.Pressable("Sale", btnShowSuperSalePopup, Kit.Enamel(190, 80, Tone.Red).With(
                Kit.Text("", 22, 160).At(0, 15).Bind(out superSaleText),
                Kit.Text("", 20, 160, colour: Kit.Gold).At(0, -12).Bind(out superSaleTime))).Bind(out superSaleRoot),
            Kit.Round("Ferna", "Icons/gift", FernaButtonClicked).Bind(out fernaRoot),
            Kit.Row(
                new BlackFridayOfferUIElement(BtnShowBlackFridayOffer),
                stickerOfferButton = new StickerOfferButton(),
                piggyBankButton = new PiggyBankButton()),
            new GamePassMapBtn(),
            new CashbackMapBtn().Node.Bind(out cashbackButton));
        column.Get<Stack>()!.Align = Anchors.Right;
        return column;
    }

    public void HideCashbackMapButton() => cashbackButton.Active = false;

    public void BtnShowBlackFridayOffer() => OpenBlackFridayOffer();

    public void FernaButtonClicked() => ShowFernaPromo("Map");

    private partial void CheckingStickerOffer()
    {
        if (myUser.userStickerOffer?.state == StickerOfferState.COMPLETED)
        {
            stickerOfferButton.SwitchOff();
            return;
        }

        stickerOfferButton.UpdateState();
        stickerOfferButton.UpdateText();
    }

    /// <summary>The sidebar shows the sticker offer while its button does.</summary>
    private partial void FollowStickerOffer(bool on)
    {
        if (on)
        {
            stickerOfferButton.onStickerEnabled += SidebarEnableStickerOffer;
            stickerOfferButton.onStickerDisable += SidebarDisableStickerOffer;
        }
        else
        {
            stickerOfferButton.onStickerEnabled -= SidebarEnableStickerOffer;
            stickerOfferButton.onStickerDisable -= SidebarDisableStickerOffer;
        }
    }
}
