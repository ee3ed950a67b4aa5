/*
 * Feeds the game answers with one spoilt row among good ones and checks which players or members
 * are left. Each test builds its rows, hands them to `Answer`, which replaces the transport for
 * all calls, and then loads the board or the team through the game's own code. A spoilt row may
 * cost itself or end the list, but it must never stop the good rows before it from being shown.
 */
namespace Pumo.Tests;

/// <summary>Rows that other players put on a board or in a team, as a forged or broken service may send them.</summary>
public sealed class BoardRowsTests : IDisposable
{
    readonly HeadlessGame game = new();

    public BoardRowsTests()
    {
        PumoGame.Prepare();
        Device.IsOnline = true;
    }

    public void Dispose() => game.Dispose();

    static JsonMap Player(string name, int experience) => new()
    {
        ["MaxLVL"] = 40,
        ["XPSum"] = experience,
        ["FBUserID"] = "id-" + name,
        ["FBImage"] = "",
        ["PublicName"] = name,
    };

    /// <summary>
    /// The expected names tell the two outcomes apart: "Ana Cleo" means that only the middle row
    /// was dropped, and "Ana" that reading stopped there.
    /// </summary>
    [Theory]
    [InlineData("XPSum", 9_450_000_000_000L, "Ana Cleo")] // Too large to be anyone's: left out.
    [InlineData("MaxLVL", "lots", "Ana Cleo")]
    [InlineData("XPSum", -1, "Ana Cleo")]
    [InlineData("PublicName", null, "Ana")] // No name ends the board there.
    [InlineData("FBUserID", null, "Ana")]
    [InlineData("FBImage", "(missing)", "Ana")]
    public void ABoardRowThatCannotBeReadCostsOnlyItselfAndOneWithoutANameEndsTheBoard(
        string column, object? value, string names)
    {
        var spoilt = Player("Bea", 800);
        // "(missing)" is this test's own mark for a row without the column, which differs from a
        // column that holds null.
        if (value is "(missing)")
            spoilt.Remove(column);
        else
            spoilt[column] = value;
        // The spoilt row stands in the middle, so that Cleo shows whether reading went on after
        // it.
        Answer(Player("Ana", 900), spoilt, Player("Cleo", 500));

        SingletoneDBWebService.Instance.GetLeaderboardRanking();
        game.RunSeconds(1);

        Assert.Equal(names, string.Join(' ', myUser.ListLeaderboardPlayers.Select(player => player.FBName)));
        // Ranks run from 1 without a gap: when Bea is dropped, Cleo is second and not third.
        Assert.Equal(Enumerable.Range(1, names.Split(' ').Length), myUser.ListLeaderboardPlayers.Select(player => player.rank));
    }

    [Fact]
    public void AMemberThatCannotBeReadIsLeftOutOfTheTeam()
    {
        var team = JsonText.Write(new JsonMap { ["Id"] = "t1", ["Name"] = "Marbles", ["Type"] = 0 });
        // The forged score fits a 64-bit integer but is far beyond a 32-bit one.
        var members = JsonText.Write(new List<object?>
        {
            new JsonMap { ["Id"] = "a", ["Name"] = "Ana", ["Score"] = 1200 },
            new JsonMap { ["Id"] = "b", ["Name"] = "Forger", ["Score"] = 9_000_000_000_000_000_000L },
            new JsonMap { ["Id"] = "c", ["Name"] = "Cleo", ["Score"] = 700 },
        });
        // Team and members travel as JSON text inside `Data`. The order counts: the first row
        // becomes `Table1`, where the team is read, and the last becomes `Table2`, where the
        // members are.
        Answer(new JsonMap { ["Data"] = team }, new JsonMap { ["Data"] = members });
        Team? loaded = null;

        game.Run(new TeamsControllerProduction().LoadUserTeamData("t1", (read, _) => loaded = read));

        Assert.Equal(["Ana", "Cleo"], loaded!.Members.Select(member => member.Name));
    }

    /// <summary>Every call is answered with these rows: the first as "Table" and "Table1", the second as "Table2".</summary>
    static void Answer(params JsonMap[] rows)
    {
        var document = new JsonMap
        {
            ["Table"] = rows.ToList<object?>(),
            ["Table1"] = new List<object?> { rows[0] },
            ["Table2"] = new List<object?> { rows[^1] },
            ["Request"] = new List<object?> { new JsonMap { ["Status"] = "success" } },
        };
        // Written twice on purpose: the body is a JSON string whose content is the document's own
        // JSON text.
        var body = JsonText.Write(JsonText.Write(document));
        Http.Transport = new LocalTransport(_ => HttpAnswer.Ok(body));
    }
}
