/*
 * Supplies the parts that a HUD is made of, and a Build that fills its fields with them. The parts
 * remember what they are told, such as a lit star or a ball type, but draw nothing.
 */
namespace Pumo.Game;

public partial class HUD
{
    public class Label : Component { public string Text = ""; public Color Color; }
    public class Image : Component { public float Fill; }
    /// <summary>
    /// Light works one way and skips the sound; to put the star out, set IsLit directly.
    /// </summary>
    public class HudStar : Component { public bool IsLit; public void Light(string sound) => IsLit = true; }
    public class BoosterButton : Component { public bool IsUsable, IsInviting; public void Show(bool a, bool b, int c) { } public void DrawAttention() { } }
    /// <summary>
    /// Build keeps the ball type and drops the number n.
    /// </summary>
    public class OrderItem : Component { public string BallType = ""; public static OrderItem Build(string type, int n) => new() { BallType = type }; public void Reveal() { } public void ShowDone(int n) { } }
    class FreezePanel : Component { public static FreezePanel Build(int n) => new(); public void ShowShotsLeft(int n) { } }
    /// <summary>
    /// Inside HUD this name hides the namespace's FloatingLabel, so a call from there yields an
    /// empty node without the text.
    /// </summary>
    static class FloatingLabel { public static Node Build(string a, Color b, int c, string? d) => new(); }
    static class ChallengeHUDParticle { public static Node Build(string a) => new(); }
    /// <summary>
    /// Main's start animation is set off by OnStarted, so it depends on this component being
    /// started and not on Build being called.
    /// </summary>
    class ChallangeAnim : Component { public static Node Build() => new ChallangeAnim().Node; protected override void OnStarted() => Main.instance.PlayStartAnimation(); }
    public static HUD Build()
    {
        var hud = new HUD
        {
            fillBarCreatedBalls = new(),
            scoreSlide = new(),
            levelText = new(),
            movesText = new(),
            timeText = new(),
            scoreText = new(),
            movesRoot = new(),
            timeRoot = new(),
            avatarRoot = new(),
            pumoOrderRoot = new(),
            pumoOrderHelpRoot = new(),
            starPurple = new(),
            pumpkinRoot = new(),
            themedEventRoot = new(),
            infoPumpkinButton = new(),
            Compass = new(),
        };
        // Puts the fill bar's node under a parent of its own, to which the HUD keeps no other
        // reference.
        new Node().Add(hud.fillBarCreatedBalls.Node);
        // The index i % 3 runs 0, 1, 2, 0, 1, so five rounds fill five buttons and all three
        // stars; stars 0 and 1 are replaced by their second instance.
        for (var i = 0; i < 5; i++) (hud.boostersButtons[i], hud.stars[i % 3]) = (new(), new());
        return hud;
    }
    void FitToScreen() { }
    void LayOutOrder() { }
    static Node FriendMarker(FBUser friend) => new();
    Node ToolTip(Node button, int level) => new();
}
public sealed partial class LevelTutorialPointerPopup
{
    [Template("Popup/LevelTutorialPointer")]
    static Node Build(LevelTutorialPointerPopup popup) => new();
    void Present(TutorialPointer tutorial) { }
}
