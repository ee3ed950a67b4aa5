namespace Pumo.Tests;

public sealed class HostileTests
{
    [Theory]
    [InlineData(14)] // A first start.
    [InlineData(5)]
    [InlineData(7)] // Just before the gate.
    [InlineData(9)] // Offline.
    [InlineData(13)] // Every level passed.
    public void The_game_survives_a_monkey(int seed) => Assert.Null(Monkey.Play(seed, minutes: 6));

    [Fact]
    public void A_process_killed_while_it_saves_loses_no_finished_save() => Assert.Empty(KillVerb.Run(count: 8));
}
