namespace Pumo.Game;

// Which kinds the shooter offers: a scripted list on moves levels, otherwise a draw among the colours still in play.
public sealed partial class Shooter
{
    /// <summary>The kinds of the current and the next ball; empty for none.</summary>
    public string typeBallToShoot = "", typeBallNextToShoot = "";

    static Balls[] Script => MetaData.arrayOfBallsForShootingCurrrentLevel;

    public void CreateBallForShooter()
    {
        SetBallsForShooter();
        AddBallForShot();
    }

    /// <summary>
    /// Loads a mega or booster kind into the current ball, whose move it takes. A loaded booster is never replaced.
    /// </summary>
    public void ReplaceCurentBallToShootToPowerUp(string kind)
    {
        if (boosterToShootActive)
            return;
        SetCurrentKind(kind);
        if (numberOfShoots < Script.Length)
            Script[numberOfShoots].ballName = BallKind.NameOf(kind);
    }

    /// <summary>Swaps the current and the next ball.</summary>
    public void ReplaceBallForShootAndCurrentBall()
    {
        if (!Level.gameIsStarted)
            return;
        if (typeBallNextToShoot != "")
        {
            if (numberOfShoots + 1 < Script.Length)
                (Script[numberOfShoots], Script[numberOfShoots + 1]) = (Script[numberOfShoots + 1], Script[numberOfShoots]);
            (typeBallToShoot, typeBallNextToShoot) = (typeBallNextToShoot, typeBallToShoot);
            AddBallForShot();
        }
        Level.gameplayData.RecordSwapedBalls();
        LevelAudio.Play("shooterSwitch");
    }

    /// <summary>Draws anew for a ball whose colour has left the game.</summary>
    public void CheckIsBallsInShooterExistInGame()
    {
        if (HasLeftTheGame(typeBallNextToShoot))
        {
            typeBallNextToShoot = GetRandomBallType();
            if (numberOfShoots + 1 < Script.Length)
                Script[numberOfShoots + 1].image = typeBallNextToShoot;
        }
        if (HasLeftTheGame(typeBallToShoot))
            SetCurrentKind(GetRandomBallType());
    }

    public string GetRandomBallType()
    {
        var colours = RemainingColours();
        var pairColour = PairColourOfLevel();
        if (colours is [] or [BallKind.White or BallKind.Black] || (colours.Count == 1 && pairColour is not null))
            colours = pairColour is null ? [CompanionColour()] : [pairColour, CompanionColour()];
        return Chance.Game.Pick(colours);
    }

    void SetBallsForShooter()
    {
        if (Script.Length > 0)
        {
            (typeBallToShoot, typeBallNextToShoot) = (ScriptedKind(numberOfShoots), ScriptedKind(numberOfShoots + 1));
            return;
        }
        if (typeBallNextToShoot != "")
            typeBallToShoot = typeBallNextToShoot;
        else
            typeBallToShoot = MetaData.firstShooterBall is { Length: > 0 } first ? BallKind.Prefix + first : GetRandomBallType();
        typeBallNextToShoot = GetRandomBallType();
    }

    static string ScriptedKind(int index) => index < Script.Length ? Script[index].image : "";

    /// <summary>Makes the current ball anew. One that is still there, as after a rewind, gives way to it.</summary>
    void AddBallForShot()
    {
        currentBallToShoot?.Destroy();
        currentBallToShoot = typeBallToShoot == "" ? null : Ball.Build(typeBallToShoot, Ball.ShotName);
        if (currentBallToShoot is not null)
            ballsRoot.Add(currentBallToShoot.Node.At(Reach, 0));
    }

    void SetCurrentKind(string kind)
    {
        typeBallToShoot = kind;
        currentBallToShoot?.SetKind(kind);
        if (numberOfShoots < Script.Length)
            Script[numberOfShoots].image = kind;
    }

    // Kept from shot to shot, so that choosing a ball allocates nothing.
    static readonly List<string> remaining = [];

    /// <summary>
    /// The plain colours still to come on the paths or in their chains, in the order in which they are first met: for each path,
    /// the kinds still to come, then those in its chain.
    /// </summary>
    static List<string> RemainingColours()
    {
        remaining.Clear();
        foreach (var path in Level.pathsInLevel)
        {
            var sequence = path.arrayOfBallsForPathCurrentLevel;
            for (var i = path.NumberOfCreatedBalls; i < sequence.Length; i++)
                Note(sequence[i].image);
            var chain = path.listOfAllBallsInPath;
            for (var i = 0; i < chain.Count; i++)
                Note(chain[i].ballType);
        }
        return remaining;

        // Most kinds met are already on the list, which holds a few colours at most: it is asked first.
        static void Note(string kind)
        {
            for (var i = 0; i < remaining.Count; i++)
            {
                if (remaining[i] == kind)
                    return;
            }
            if (BallKind.IsPlain(kind))
                remaining.Add(kind);
        }
    }

    /// <summary>Whether a plain colour is nowhere still to come or in a chain. The search ends at the first ball of it.</summary>
    static bool HasLeftTheGame(string kind)
    {
        if (!BallKind.IsPlain(kind))
            return false;
        foreach (var path in Level.pathsInLevel)
        {
            var sequence = path.arrayOfBallsForPathCurrentLevel;
            for (var i = path.NumberOfCreatedBalls; i < sequence.Length; i++)
            {
                if (sequence[i].image == kind)
                    return false;
            }
            var chain = path.listOfAllBallsInPath;
            for (var i = 0; i < chain.Count; i++)
            {
                if (chain[i].ballType == kind)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The colour that the level's gold or silver balls are made from, which the player must not run out of.</summary>
    static string? PairColourOfLevel()
    {
        if (MetaData.goldBallsInLevel.Length > 0)
            return BallKind.White;
        if (MetaData.silverBallsInLevel.Length > 0)
            return BallKind.Black;
        foreach (var kind in pairColours)
        {
            foreach (var (_, own) in MetaData.typeOfballsInCurentLevel)
            {
                if (own == kind)
                    return kind;
            }
        }
        return null;
    }

    static readonly string[] pairColours = [BallKind.White, BallKind.Black];

    /// <summary>A colour to go with the pair colour: one that the shooter already holds, if there is one.</summary>
    string CompanionColour()
    {
        foreach (var (_, kind) in MetaData.typeOfballsInCurentLevel)
        {
            if (kind is not (BallKind.White or BallKind.Black) && (kind == typeBallToShoot || kind == typeBallNextToShoot))
                return kind;
        }
        return MetaData.typeOfballsInCurentLevel is [] ? BallKind.Red : Chance.Game.Pick(MetaData.typeOfballsInCurentLevel).image;
    }
}
