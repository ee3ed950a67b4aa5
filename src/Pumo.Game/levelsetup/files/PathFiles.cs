namespace Pumo.Game;

/// <summary>The step tables of the path files. The tables are shared, so nobody may write to them.</summary>
public static class PathFiles
{
    static readonly Dictionary<int, PathStep[][]> defined = [];

    /// <summary>Sampling a path takes longer than all the rest of a level load, and a level is often played again.</summary>
    [KeptAcrossGames]
    static (string Text, PathStep[][] Paths)? lastRead;

    public static string FileOf(int number) => "PathsJSON/path" + number;

    /// <summary>Lets hand-made paths stand for the file of that number.</summary>
    public static void Define(int number, params PathStep[][] paths) => defined[number] = paths;

    /// <summary>One step table for each path of the file.</summary>
    public static PathStep[][] Get(int number)
    {
        if (defined.TryGetValue(number, out var paths))
            return paths;

        var text = Content.Text(FileOf(number));
        if (lastRead is not { } known || known.Text != text)
            lastRead = known = (text!, Read(FileValue.Parse(FileOf(number), text)));
        return known.Paths;
    }

    public static PathStep[][] Read(FileValue file)
    {
        var paths = file.List(MetaData.GetPathCordinatesArray);
        return paths.Length > 0 ? paths : throw file.Error("holds no path");
    }
}
