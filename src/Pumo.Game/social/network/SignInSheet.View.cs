/*
 * Lays out the sign-in sheet and fills its list of accounts. LoadAccounts calls ShowAccounts
 * twice, first with an empty list while the service is asked and then with the answer, and each
 * call rebuilds the rows. Picking a row, creating an account, using a code and cancelling all
 * finish in End, which reports the result once.
 */
namespace Pumo.Game;

public sealed partial class SignInSheet
{
    const float Width = 760, RowWidth = 600, RowHeight = 84;

    ScrollView accounts = null!;
    Node noAccounts = null!, loading = null!;
    TextInput newName = null!, signInCode = null!;

    /// <summary>
    /// The dialog's own close control is given Cancel too, so leaving that way still tells the
    /// caller that no account was chosen.
    /// </summary>
    [Template(Path)]
    static Node Build(SignInSheet sheet) =>
        Kit.Dialog(sheet, "sign_in_title", new DialogLook { Width = Width, Ribbon = Tone.Blue, OnClose = sheet.Cancel },
            Kit.Paragraph("sign_in_text", lines: 2, width: Width - 120),
            Kit.Layers(
                Kit.Well(RowWidth + 40, 200).With(Kit.List(RowWidth + 20, 186).Bind(out sheet.accounts)),
                Kit.Note("sign_in_no_accounts", width: RowWidth - 60).Bind(out sheet.noAccounts),
                Kit.Note("loading", lines: 1).Bind(out sheet.loading)),
            Kit.Row(
                Kit.Field("sign_in_new_name", 330, maxLength: 20).Bind(out sheet.newName),
                Kit.Secondary("sign_in_create", sheet.CreateAccount, 230, Tone.Green)),
            Kit.Row(
                Kit.Field("sign_in_code", 330, maxLength: 12).Bind(out sheet.signInCode),
                Kit.Secondary("sign_in_use_code", sheet.UseCode, 230, Tone.Blue)),
            Kit.Buttons(Kit.Secondary("cancel", sheet.Cancel, tone: Tone.Red)));

    void ShowAccounts(List<(string ID, string Name)> list, bool loading)
    {
        // Walks a copy of the children, since destroying a node can change the list being walked.
        foreach (var old in accounts.Content.Children.ToList())
            old.Destroy();
        this.loading.Active = loading;
        // An empty list means "no accounts" only once the answer is in; before that the loading
        // note stands instead. A failed request arrives here as an empty list as well.
        noAccounts.Active = !loading && list.Count == 0;
        accounts.Content.With(list.Select(account => Row(account.ID, account.Name)));
    }

    /// <summary>
    /// The button captures this row's id, so Pick gets the right account even when two share a
    /// name.
    /// </summary>
    Node Row(string id, string name)
    {
        var card = Kit.Card(RowWidth, RowHeight).With(
            Kit.Portrait(SocialPictures.Of(id), 64).Anchored(Anchors.Left, 48),
            Kit.Writing(name, 26, 300, 34).Bind(out Label title).At(-40, 12),
            Kit.Text($"#{id}", 18, 300, colour: Kit.Muted).Bind(out Label number).At(-40, -18),
            Kit.Small("sign_in_use", () => Pick(id), tone: Tone.Green).Anchored(Anchors.Right, -88));
        title.Align = number.Align = Anchors.Left;
        return card;
    }

    /// <summary>
    /// Waits for each account to be created before the sheet opens, so that both exist when it asks
    /// for the list.
    /// </summary>
    [Sample("social-sign-in")]
    static Routine Sample()
    {
        yield return Wait.For(Service.WSSocialCreateAccount("Nora", _ => { }));
        yield return Wait.For(Service.WSSocialCreateAccount("Pumo fan", _ => { }));
        Show(_ => { });
    }

    /// <summary>
    /// Creates no account first, so on a device without any the sheet shows its empty note.
    /// </summary>
    [Sample("social-sign-in-new")]
    static void NewSample() => Show(_ => { });
}
