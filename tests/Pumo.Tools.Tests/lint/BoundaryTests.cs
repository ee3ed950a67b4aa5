namespace Pumo.Tests;

public class BoundaryTests
{
    static readonly (string Path, string Text)[] Fixture =
    [
        ("src/Pumo.Game/profile/Wallet.cs", """
            namespace Pumo.Game;
            public static partial class Wallet { public static int Gold; }
            """),
        ("src/Pumo.Game/store/Wallet.Piggy.cs", """
            namespace Pumo.Game;
            public static partial class Wallet { public static int Piggy; }
            public sealed class PiggyBank { public int Coins; }
            public static class PiggyCoins { public static int Doubled(this int coins) => coins * 2; }
            """),
        ("src/Pumo.Game/ui/Logger.cs", """
            namespace Pumo.Game;
            public static class Logger { public static void Log(string text) { } }
            """),
        ("src/Pumo.Game/ui/Shop.cs", """
            namespace Pumo.Game;
            public static class Shop { public static int Coins() => new PiggyBank().Coins + Wallet.Piggy; }
            """),
        ("src/Pumo.Game/profile/Saver.cs", """
            namespace Pumo.Game;
            public static class Saver
            {
                public static void Save() => Logger.Log("saved");
            }
            """),
        ("src/Pumo.Game/leagues/Hunt.cs", """
            namespace Pumo.Game;
            public static class Hunt
            {
                public static int Prize() =>
                    Wallet.Gold +
                    Wallet.Piggy +
                    new PiggyBank().Coins +
                    3.Doubled();
            }
            """),
    ];

    static List<string> Check(params string[] allowLines) =>
        new Boundaries(allowLines, "allowed").Check(BoundaryLint.Compile(Fixture));

    static IEnumerable<string> Places(IEnumerable<string> problems) => problems.Select(problem => problem[..problem.IndexOf(": ")]);

    [Fact]
    public void AFeatureReachingIntoAnotherFailsAtEachLine()
    {
        var problems = Check("profile T:Pumo.Game.Logger;the logger writes for everyone");
        Assert.Equal(
            ["src/Pumo.Game/leagues/Hunt.cs:6", "src/Pumo.Game/leagues/Hunt.cs:7", "src/Pumo.Game/leagues/Hunt.cs:8"],
            Places(problems).Distinct());
        Assert.Contains(problems, problem => problem.Contains("leagues reaches into store through Wallet.Piggy") &&
            problem.EndsWith("(leagues F:Pumo.Game.Wallet.Piggy)"));
        Assert.Contains(problems, problem => problem.Contains("PiggyCoins.Doubled"));
    }

    [Fact]
    public void TheProfileMayNotReachThePopups() =>
        Assert.Contains("src/Pumo.Game/profile/Saver.cs:4", Places(Check()));

    [Fact]
    public void AnAllowanceCoversATypeAndItsMembersForOneFolder()
    {
        var problems = Check(
            "profile T:Pumo.Game.Logger;the logger writes for everyone",
            "leagues T:Pumo.Game.PiggyBank;the hunt counts the piggy bank's coins",
            "leagues F:Pumo.Game.Wallet.Piggy;the same",
            "leagues M:Pumo.Game.PiggyCoins.Doubled(System.Int32);the same");
        Assert.Empty(problems);
    }

    [Fact]
    public void AnAllowanceThatNothingUsesOrThatGivesNoReasonIsAProblem()
    {
        var problems = Check(
            "profile T:Pumo.Game.Logger;the logger writes for everyone",
            "social T:Pumo.Game.PiggyBank;once needed",
            "leagues T:Pumo.Game.PiggyBank;",
            "");
        Assert.Contains("allowed:2: allows social T:Pumo.Game.PiggyBank, which nothing uses any more", problems);
        Assert.Contains(problems, problem => problem.StartsWith("allowed:3: write"));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("allowed:4"));
    }
}
