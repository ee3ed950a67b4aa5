namespace Pumo.Game;

public partial class Main
{
    public Image gameBackground = null!;
    public ShooterInputCatch shooterInputCatch = null!;

    /// <summary>The play field without its paths. It must stand at the world's origin.</summary>
    public static Main Build()
    {
        var main = new Main();
        var shooter = Shooter.Build();
        main.shooterInputCatch = new ShooterInputCatch(shooter);
        main.Node.Named("Main").Having(new GameLogic()).Having(new StaticCorourines()).With(
            main.shooterInputCatch, new Node("Paths").Bind(out main.bgRootObj), shooter.replaceAreaRoot, shooter);
        return main;
    }
}
