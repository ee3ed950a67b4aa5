/*
 * Builds the node trees for map markers. The player's own marker carries a live component, which
 * keeps the image and label so they can be filled in later; a friend's is a plain, smaller node
 * whose picture is set once, here.
 */
namespace Pumo.Game;

public sealed partial class PlayerAvatar
{
    public static Node Build()
    {
        var avatar = new PlayerAvatar();
        var marker = Marker(avatar.playerImage = new Image(Portrait(null)))
            .With(Kit.Text("", 20, 150).At(0, 74).Bind(out Label name))
            .Having(new Beat(1.6f, (node, t) => node.At(4, -16 + 5 * Ease.Wave(t))));
        avatar.playerName = name;
        return avatar.Node.Named("PlayerBox").With(marker);
    }

    public static Node ForFriend(string name, Art? picture) =>
        new Node(name).With(Marker(new Image(Portrait(picture))).Scaled(0.7f).At(4, -22));

    static Art Portrait(Art? picture) => picture ?? Art.Get("Avatars/pumo");

    static Node Marker(Image portrait) => MapArt.Show("marker").With(portrait.Node.Sized(72, 72).At(0, 12));
}
