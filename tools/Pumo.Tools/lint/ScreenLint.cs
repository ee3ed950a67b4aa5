namespace Pumo.Tools;

/// <summary>Shows every sample, and holds what the screens and the source ask for against what content/ has.</summary>
static class ScreenLint
{
    const string KeyTakers = @"Language\.Get\w*|Kit\.(?:Primary|Secondary|Small|Price|Caption|Heading|Paragraph|Note|Field)";

    static readonly (int Width, int Height)[] windows = [(1366, 768), (1024, 768)];

    /// <summary>Folders whose files are reached by number, and are checked where they are made.</summary>
    static readonly string[] checkedElsewhere = ["LevelsJSON/", "PathsJSON/", "Languages/", "Config/", "FX/", "Dialogs/"];

    [Lint("screens, pictures, clips, templates and texts")]
    static List<string> Check()
    {
        var (problems, keysAsked, filesRead) = (new List<string>(), new HashSet<string>(), new HashSet<string>());
        var clipsAsked = new HashSet<string>();
        Language.Asked = key => keysAsked.Add(key);
        ClipChannel.Asked = path => clipsAsked.Add(path);
        Content.Reading = path =>
        {
            lock (filesRead)
                filesRead.Add(path);
        };
        foreach (var sample in Samples.Matching(null))
            problems.AddRange(Inspect(sample).Select(problem => $"{sample.Name}: {problem}"));

        var source = SourceIndex.OfGame();
        using var game = new HeadlessGame();
        PumoGame.Prepare();
        problems.AddRange(CheckTexts(source, keysAsked));
        problems.AddRange(CheckResources(source));
        problems.AddRange(CheckClips(source, clipsAsked));

        // Composed pictures read the files that they are made of.
        foreach (var art in Art.Known.Where(art => art.Exists && art.Size.X < Screen.FieldHeight))
            art.ReadSvg();
        problems.AddRange(
            from path in Content.List("")
            where !checkedElsewhere.Any(path.StartsWith) && !filesRead.Contains(path) && !source.Literals.Contains(path)
            where !source.Literals.Contains(Path.GetFileName(path)) && !source.Mentions(path)
            select $"nothing uses the file {path}");
        return problems;
    }

    internal static List<string> Inspect(Sample sample)
    {
        var problems = new List<string>();
        try
        {
            using var game = Samples.Show(sample);
            foreach (var (width, height) in windows)
            {
                Screen.Resize(width, height);
                game.RunFrames();
                var overflowing = Scenes.FindAll<Label>().Where(label => label.Overflows);
                problems.AddRange(overflowing.Select(label => $"\"{label.Text}\" overflows {label.Node}"));
                problems.AddRange(NearTheFrame().Select(label => $"\"{label.Text}\" stands on its dialog's frame at {width}"));
                problems.AddRange(Overlapping().Select(pair => $"\"{pair.Over.Text}\" and \"{pair.Under.Text}\" overlap at {width}"));
            }
            problems.AddRange(game.Logged
                .Where(entry => entry.Level == LogLevel.Error && !sample.Name.Contains("error"))
                .Select(entry => entry.Message));
        }
        catch (Exception exception)
        {
            problems.Add((exception.InnerException ?? exception).ToString());
        }
        return problems;
    }

    /// <summary>How near, in canvas units, a text of a dialog may come to the frame around its contents.</summary>
    internal const float FrameClearance = 4;

    /// <summary>
    /// The texts of open dialogs that come nearer their frame than <see cref="FrameClearance"/>, or cross it. A list's rows
    /// scroll out of sight behind its well's edge, and a button may sit on the frame, as the dialog's own buttons do.
    /// </summary>
    internal static IEnumerable<Label> NearTheFrame() =>
        from board in Scenes.FindAll<DialogBoard>()
        where board.Node.IsActiveInTree
        let inside = board.Inside
        let clearance = FrameClearance * inside.Width / (board.Node.Size.X - 2 * KitArt.Frame)
        from label in board.Body.GetAllInChildren<Label>()
        where label.Node.IsActiveInTree && label.Text.Length > 0
        where label.Node.GetInParents<ScrollView>() is null && label.Node.GetInParents<KitButton>() is null
        let text = label.TextBox.Transformed(label.Node.WorldMatrix)
        where !Encloses(inside.Grown(-clearance), text)
        select label;

    /// <summary>
    /// The pairs of texts of an open dialog, its buttons' included, whose letters cross. A list's rows count only where they
    /// show through its well, and a text faded out of sight does not count.
    /// </summary>
    internal static IEnumerable<(Label Over, Label Under)> Overlapping() =>
        from board in Scenes.FindAll<DialogBoard>()
        where board.Node.IsActiveInTree
        let texts = (
            from label in board.Node.GetAllInChildren<Label>()
            where label.Node.IsActiveInTree && label.Text.Trim().Length > 0 && IsInSight(label.Node)
            let letters = Letters(label)
            where letters.Width > 0 && letters.Height > 0
            select (label, letters)).ToList()
        from pair in texts.SelectMany((under, i) => texts.Skip(i + 1).Select(over => (over, under)))
        where pair.over.letters.Overlaps(pair.under.letters)
        select (pair.over.label, pair.under.label);

    /// <summary>
    /// Where a text's letters stand, in world units. Each line keeps room above its capitals for accents, which may reach
    /// into the line above: what lies below that room must stay clear of other texts.
    /// </summary>
    static Rect Letters(Label label)
    {
        var box = label.TextBox;
        var accents = Math.Min(label.FontSize / 4, box.Height / 4);
        var letters = new Rect(box.Min, box.Size - new Vector2(0, accents)).Transformed(label.Node.WorldMatrix);
        for (var list = label.Node.GetInParents<ScrollView>(); list is not null; list = list.Node.Parent?.GetInParents<ScrollView>())
            letters = letters.Intersection(list.Node.Box.Transformed(list.Node.WorldMatrix));
        return letters;
    }

    static bool IsInSight(Node node)
    {
        for (Node? each = node; each is not null; each = each.Parent)
        {
            if (each.Opacity <= 0.05f)
                return false;
        }
        return true;
    }

    static bool Encloses(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static IEnumerable<string> CheckTexts(SourceIndex source, HashSet<string> asked)
    {
        var known = Language.languageKeys.Keys;
        var content = string.Concat(Content.List("Dialogs").Select(Content.Text));
        var missing = asked.Concat(source.FirstArguments(KeyTakers)).Where(key => key.Length > 0).Except(known);
        var unused = known.Where(key => !asked.Contains(key) && !source.Mentions(key) && !content.Contains(key));
        return
        [
            .. missing.Select(key => $"there is no text \"{key}\""),
            .. unused.Select(key => $"nothing uses the text \"{key}\""),
        ];
    }

    static IEnumerable<string> CheckClips(SourceIndex source, HashSet<string> asked) => asked
        .Concat(source.FirstArguments("PlaySoundFX|StopSoundFX").Select(name => $"{Sound.Folder}/{name}"))
        .Concat(source.Literals
            .Where(name => name.StartsWith("vo_") && !source.IsFragment(name))
            .Select(name => $"{VoiceOver.Folder}/{name}"))
        .Where(path => !Content.Exists(path))
        .Select(path => $"there is no clip {path}");

    static IEnumerable<string> CheckResources(SourceIndex source)
    {
        var pictures = Art.Known.Where(art => art.Exists).Select(art => art.Path).ToList();
        var everything = pictures.Concat(Templates.Paths).Concat(Content.List("")).ToHashSet();
        var folders = everything.Select(Path.GetDirectoryName).Select(folder => folder!.Replace('\\', '/')).ToHashSet();
        var named = source.Literals.Where(literal => literal.LastIndexOf('/') is > 0 and var slash
            && folders.Contains(literal[..slash])
            && !source.IsFragment(literal) && !folders.Contains(literal) && !everything.Any(path => path.StartsWith(literal)));
        var absent = Art.Known.Where(art => !art.Exists).Select(art => art.Path).Concat(named);
        return [.. absent.Select(path => $"there is no resource {path}")];
    }
}
