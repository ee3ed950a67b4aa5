/*
 * Checks the lint that keeps the game's folders apart: a feature such as store or leagues may not
 * use another, nor the core use a feature, unless an allowance names the use. BoundaryLint.Compile
 * compiles the in-memory Fixture, and Boundaries.Check sets the crossings it finds against the
 * allowance lines and returns problems as text that starts with a path and line. The tests vary
 * the allowances or the fixture and compare those places. The caching test goes through
 * BoundaryLint.Find instead, which keeps its findings in a file.
 */
namespace Pumo.Tests;

public class BoundaryTests
{
    /// <summary>
    /// An allowance names a folder or file, then one or more ids, then a semicolon and the reason.
    /// Most tests pass this one so that Saver's use of the logger does not turn up among their
    /// problems.
    /// </summary>
    const string Logger = "profile T:Pumo.Game.Logger;the logger writes for everyone";

    /// <summary>
    /// The folder in each path decides which area a file belongs to, and the tests expect exact
    /// line numbers counted within each text. Adding or removing a line here therefore moves the
    /// places they compare.
    /// </summary>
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
        ("src/Pumo.Game/ui/Popups.cs", """
            namespace Pumo.Game;
            public sealed class TemplateAttribute(string path) : System.Attribute;
            public enum PopupType { Info, Piggy }
            public static class Popups
            {
                public static void Open(PopupType type) { }
                [Template("Popup/Info")] static void Info() { }
            }
            """),
        ("src/Pumo.Game/store/PiggyPopup.cs", """
            namespace Pumo.Game;
            public static class PiggyPopup
            {
                [Template("Popup/Piggy")] static void Build() { }
                public static void Show() => Popups.Open(PopupType.Piggy);
            }
            """),
        ("src/Pumo.Game/ui/Shop.cs", """
            namespace Pumo.Game;
            public static class Shop
            {
                public static int Coins() =>
                    new PiggyBank().Coins +
                    Wallet.Piggy;
            }
            """),
        ("src/Pumo.Game/ui/Sale.cs", """
            namespace Pumo.Game;
            public static class Sale
            {
                public static void Open()
                {
                    Popups.Open(PopupType.Info);
                    Popups.Open(PopupType.Piggy);
                }
            }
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

                public static void Win() => Popups.Open(PopupType.Piggy);
            }
            """),
    ];

    /// <summary>What lets the fixture's core and its hunt through, but for the popups' openings.</summary>
    static readonly string[] AllowedButPopups =
    [
        Logger,
        "ui/Shop.cs T:Pumo.Game.PiggyBank;the shop counts the piggy bank's coins",
        "    F:Pumo.Game.Wallet.Piggy",
        "leagues T:Pumo.Game.PiggyBank F:Pumo.Game.Wallet.Piggy;the hunt counts the piggy bank's coins",
        "leagues M:Pumo.Game.PiggyCoins.Doubled;the same",
    ];

    /// <summary>
    /// The name "allowed" stands in for the list's file name, so a problem with the second
    /// allowance line starts with "allowed:2".
    /// </summary>
    static List<string> Check(params string[] allowLines) =>
        new Boundaries(allowLines, "allowed").Check(BoundaryLint.Compile(Fixture));

    /// <summary>
    /// Cuts at the first colon that a space follows, which leaves path and line together:
    /// "src/Pumo.Game/ui/Shop.cs:5: ui reaches" gives "src/Pumo.Game/ui/Shop.cs:5".
    /// </summary>
    static IEnumerable<string> Places(IEnumerable<string> problems) => problems.Select(problem => problem[..problem.IndexOf(": ")]);

    [Fact]
    public void AFeatureReachingIntoAnotherFailsAtEachLine()
    {
        var problems = Check(Logger).Where(problem => problem.Contains("Hunt.cs")).ToList();
        Assert.Equal(
            ["src/Pumo.Game/leagues/Hunt.cs:6", "src/Pumo.Game/leagues/Hunt.cs:7", "src/Pumo.Game/leagues/Hunt.cs:8", "src/Pumo.Game/leagues/Hunt.cs:10"],
            Places(problems).Distinct());
        // The brackets at the end hold the folder and id in the form an allowance takes, ready to
        // be put on the list.
        Assert.Contains(problems, problem => problem.Contains("leagues reaches into store through Wallet.Piggy") &&
            problem.EndsWith("(leagues F:Pumo.Game.Wallet.Piggy)"));
        Assert.Contains(problems, problem => problem.Contains("PiggyCoins.Doubled"));
    }

    [Fact]
    public void TheCoreUsesOfAFeatureOnlyWhatTheListNames()
    {
        var problems = Check(Logger);
        Assert.Contains("src/Pumo.Game/ui/Shop.cs:5", Places(problems));
        // Wallet is declared in both profile and store, so a member is judged by the file that
        // declares it: Piggy comes from store/Wallet.Piggy.cs and is a crossing.
        Assert.Contains(problems, problem => problem.StartsWith("src/Pumo.Game/ui/Shop.cs:6: ui reaches into store through Wallet.Piggy"));
        // A partial type that the core declares too is open to the core; the core's own popups are too.
        Assert.DoesNotContain(problems, problem => problem.Contains("through Wallet (") || problem.Contains("PopupType.Info"));
    }

    /// <summary>
    /// Profile and ui both belong to the core, yet this direction is barred too. With an empty
    /// list, the call to Logger on Saver's fourth line is reported.
    /// </summary>
    [Fact]
    public void TheProfileMayNotReachThePopups() =>
        Assert.Contains("src/Pumo.Game/profile/Saver.cs:4", Places(Check()));

    [Fact]
    public void OpeningAFeaturesPopupFromOutsideItIsACrossing()
    {
        var problems = Check(AllowedButPopups);
        Assert.Equal(["src/Pumo.Game/leagues/Hunt.cs:10", "src/Pumo.Game/ui/Sale.cs:7"], Places(problems));
        Assert.All(problems, problem => Assert.Contains("reaches into store through PopupType.Piggy", problem));
        // An empty result says two things: each crossing is allowed, and each allowance is used,
        // since an unused one is a problem as well.
        Assert.Empty(Check([.. AllowedButPopups,
            "leagues F:Pumo.Game.PopupType.Piggy;the hunt's prize is the piggy bank's",
            "ui/Sale.cs F:Pumo.Game.PopupType.Piggy;the sale offers the piggy bank"]));
    }

    [Fact]
    public void AnAllowanceCoversATypeAndItsMembersForOneFolderOrFile()
    {
        string[] allowed = [.. AllowedButPopups, "leagues F:Pumo.Game.PopupType.Piggy;the hunt's prize", "ui F:Pumo.Game.PopupType.Piggy;the sale"];
        // Here the allowance for the popup names the whole ui folder and so covers Sale.cs.
        // T:Pumo.Game.PiggyBank likewise covers the Coins field read from a new bank.
        Assert.Empty(Check(allowed));

        // The shop's allowance is its file's alone.
        var moved = Fixture.Select(file => file.Path.EndsWith("Shop.cs") ? file with { Path = "src/Pumo.Game/ui/Till.cs" } : file).ToArray();
        var problems = new Boundaries(allowed, "allowed").Check(BoundaryLint.Compile(moved));
        Assert.Contains("src/Pumo.Game/ui/Till.cs:5", Places(problems));
        Assert.Contains("allowed:2: allows ui/Shop.cs T:Pumo.Game.PiggyBank, which nothing uses any more", problems);
        // The third allowance line is indented and names no place, so it continues the second: its
        // id is taken to belong to ui/Shop.cs.
        Assert.Contains("allowed:3: allows ui/Shop.cs F:Pumo.Game.Wallet.Piggy, which nothing uses any more", problems);
    }

    /// <summary>
    /// Allowing the enum type does not allow its feature popups, unlike other types, whose members
    /// are covered with them. The final filter drops problems about the list itself, leaving those
    /// about the source.
    /// </summary>
    [Fact]
    public void APopupIsAllowedByItsOwnNameAlone() =>
        Assert.Equal(["src/Pumo.Game/leagues/Hunt.cs:10", "src/Pumo.Game/ui/Sale.cs:7"],
            Places(Check([.. AllowedButPopups, "ui T:Pumo.Game.PopupType;every popup", "leagues T:Pumo.Game.PopupType;every popup"]))
                .Where(place => !place.StartsWith("allowed")));

    [Fact]
    public void TheCountsAreOfEveryCrossingByKind()
    {
        var boundaries = new Boundaries(AllowedButPopups, "allowed");
        boundaries.Check(BoundaryLint.Compile(Fixture));
        Assert.Equal(4, boundaries.Counts["core into features"]);
        Assert.Equal(5, boundaries.Counts["feature into feature"]);
    }

    [Fact]
    public void AnAllowanceThatNothingUsesOrThatIsMalformedIsAProblem()
    {
        var problems = Check(
            Logger,
            "social T:Pumo.Game.PiggyBank;once needed",
            "leagues T:Pumo.Game.PiggyBank;",
            "",
            "    T:Pumo.Game.PiggyBank",
            "ui/Sale.cs;no ids",
            "# a comment",
            "leagues Wallet.Piggy;not an id");
        Assert.Contains("allowed:2: allows social T:Pumo.Game.PiggyBank, which nothing uses any more", problems);
        Assert.Contains(problems, problem => problem.StartsWith("allowed:3: write"));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("allowed:4") || problem.StartsWith("allowed:7"));
        Assert.Contains(problems, problem => problem.StartsWith("allowed:5: write more ids"));
        Assert.Contains("allowed:6: allows ui/Sale.cs nothing: name what it uses", problems);
        Assert.Contains(problems, problem => problem.StartsWith("allowed:8: write"));
    }

    [Fact]
    public void TheCacheBindsAgainWhatChangedAndNothingElse()
    {
        using var folder = new TempFolder();
        var cache = folder["boundaries.json"];
        // Works on a copy, because the static fixture is shared with the other tests and entries
        // are replaced below.
        var files = Fixture.ToList();
        var first = BoundaryLint.Find(files, "", cache);
        // An empty cache means everything is bound: the nine fixture files and one more that is
        // not in this list, ten in all.
        Assert.Equal(files.Count + 1, first.Bound);

        var again = BoundaryLint.Find(files, "", cache);
        // Nothing has changed, so the crossings have to come from the cache file alone.
        Assert.Equal(0, again.Bound);
        Assert.Equal(Shown(first.Crossings), Shown(again.Crossings));

        // A body that changes is bound again alone, and what it now reaches is found.
        files[files.FindIndex(file => file.Path.EndsWith("Saver.cs"))] = ("src/Pumo.Game/profile/Saver.cs", """
            namespace Pumo.Game;
            public static class Saver
            {
                public static void Save() => Wallet.Piggy++;
            }
            """);
        var body = BoundaryLint.Find(files, "", cache);
        // Only the body of Save differs and no declaration does, so what the other files refer to
        // still holds and their cached crossings can stay.
        Assert.Equal(1, body.Bound);
        Assert.Contains("src/Pumo.Game/profile/Saver.cs:4 F:Pumo.Game.Wallet.Piggy", Shown(body.Crossings));
        Assert.DoesNotContain("src/Pumo.Game/profile/Saver.cs:4 M:Pumo.Game.Logger.Log(System.String)", Shown(body.Crossings));

        // A declaration that moves into a feature changes what the other files reach, so every file is bound again.
        files[files.FindIndex(file => file.Path.EndsWith("Wallet.cs"))] = ("src/Pumo.Game/social/Wallet.cs", Fixture[0].Text);
        var moved = BoundaryLint.Find(files, "", cache);
        Assert.Equal(files.Count + 1, moved.Bound);
        Assert.Contains("src/Pumo.Game/leagues/Hunt.cs:5 F:Pumo.Game.Wallet.Gold", Shown(moved.Crossings));
        // A full search without the cache is the measure: the cached route must end with the same
        // crossings.
        Assert.Equal(Shown(Boundaries.Find(BoundaryLint.Compile(files))), Shown(moved.Crossings));
    }

    /// <summary>
    /// Sorts by ordinal comparison, so that two results can be compared whatever order they were
    /// found in. Only the first id of a crossing is shown.
    /// </summary>
    static List<string> Shown(IEnumerable<Crossing> crossings) =>
        [.. crossings.Select(crossing => $"{crossing.Path}:{crossing.Line} {crossing.Ids[0]}").Order(StringComparer.Ordinal)];
}
