namespace Pumo.Game;

public static partial class Maths
{
    /// <summary>Neighbours at most this many steps apart touch: a ball and what the chain moves in one physics step.</summary>
    public static int TouchDistance => BallSteps + MetaData.speedOfBallInPath;

    public static float GetAspectRatio() => Screen.Aspect;

    public static bool AreBallsCollided(Ball a, Ball b) => Math.Abs(a.positionInPath - b.positionInPath) <= TouchDistance;

    /// <summary>Adds the touching balls from <paramref name="index"/> towards the hole to a list, that ball first.</summary>
    public static void AddBallsToHole(LevelPath path, int index, List<Ball> run)
    {
        for (int i = index, front = FrontOfRun(path, index); i >= front; i--)
            run.Add(path.listOfAllBallsInPath[i]);
    }

    /// <summary>The touching balls from <paramref name="index"/> towards the start, that ball first.</summary>
    public static List<Ball> GetListOfBallsToStart(LevelPath path, int index)
    {
        var run = new List<Ball>();
        AddBallsToStart(path, index, run);
        return run;
    }

    /// <summary>Adds the touching balls from <paramref name="index"/> towards the start to a list, that ball first.</summary>
    public static void AddBallsToStart(LevelPath path, int index, List<Ball> run)
    {
        for (int i = index, rear = RearOfRun(path, index); i <= rear; i++)
            run.Add(path.listOfAllBallsInPath[i]);
    }

    /// <summary>The index at which the touching balls from <paramref name="index"/> end towards the hole.</summary>
    public static int FrontOfRun(LevelPath path, int index)
    {
        while (index > 0 && path.DistanceAhead(index) <= TouchDistance)
            index--;
        return index;
    }

    public static int RearOfRun(LevelPath path, int index)
    {
        while (index + 1 < path.listOfAllBallsInPath.Count && path.DistanceAhead(index + 1) <= TouchDistance)
            index++;
        return index;
    }
}
