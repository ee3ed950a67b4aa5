namespace Pumo.Game;

/// <summary>The advice that the loading screens show.</summary>
public static class LoadingTips
{
    const string Prefix = "tip_";

    public static void ShowTips(Label tipsText) =>
        tipsText.Text = Language.Get(Prefix + (1 + Chance.Looks.Below(Language.CountNodesStartWith(Prefix))));
}
