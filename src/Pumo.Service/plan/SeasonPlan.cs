using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// What runs when: each feature's runs, laid on a calendar that repeats. Everything follows from the date, so one date
/// always gives one answer.
/// </summary>
public sealed class SeasonPlan
{
    public const string FileName = "season-plan.json";

    /// <summary>Where the built-in plan lies in the content, and its name inside the service: the cycle and the settings.</summary>
    const string BuiltInFolder = "Service/", BuiltInBase = BuiltInFolder + FileName;

    /// <summary>The folders of the features' files, in the order in which the plan lists them: offers first, friends last.</summary>
    static readonly string[] Areas = ["store", "retention", "sidemaps", "leagues", "social", "notify"];

    static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
    };

    readonly PlanFile plan;

    SeasonPlan(PlanFile plan) => this.plan = plan;

    /// <summary>
    /// The plan that ships with the service: the cycle and the general settings, with each feature's own file beside them,
    /// in the folder of its feature.
    /// </summary>
    public static SeasonPlan BuiltIn { get; } = new(BuiltInPlan());

    public IReadOnlyList<PlanFeature> Features => plan.Features;

    /// <summary>The server's settings, as key and value rows.</summary>
    public IReadOnlyDictionary<string, JsonElement> Settings => plan.Settings;

    public IReadOnlyList<Dictionary<string, JsonElement>> Quests => plan.Quests;

    public TimeSpan Cycle => TimeSpan.FromDays(plan.CycleDays ?? 0);

    /// <summary>The first day of the cycle that holds the date.</summary>
    public DateTime CycleStartOf(DateTime utc) => CycleStart + Cycle * CycleOf(utc);

    DateTime CycleStart => plan.CycleStart ?? DateTime.MinValue;

    /// <summary>
    /// The built-in plan with an operator's file over it: its features replace those of the same name, or add to them; its
    /// settings replace those of the same key; its cycle and its quests, when it has them, replace the built-in ones.
    /// </summary>
    /// <param name="refused">Told why a file that cannot be used is left out.</param>
    public static SeasonPlan WithOverride(string? text, string origin, Action<string> refused)
    {
        if (text is null)
            return BuiltIn;
        try
        {
            var own = Parse(text);
            var features = BuiltIn.plan.Features.Where(feature => own.Features.TrueForAll(mine => mine.Name != feature.Name));
            var merged = own with
            {
                CycleStart = own.CycleStart ?? BuiltIn.plan.CycleStart,
                CycleDays = own.CycleDays ?? BuiltIn.plan.CycleDays,
                Features = [.. features, .. own.Features],
                Settings = new[] { BuiltIn.plan.Settings, own.Settings }.SelectMany(settings => settings)
                    .GroupBy(setting => setting.Key).ToDictionary(same => same.Key, same => same.Last().Value),
                Quests = own.Quests.Count > 0 ? own.Quests : BuiltIn.plan.Quests,
            };
            merged.Check();
            return new(merged);
        }
        catch (PlanException failure)
        {
            refused($"Refusing {origin}: {failure.Message} The built-in season plan goes on.");
            return BuiltIn;
        }
    }

    /// <summary>What each feature shows at that time: the run under way, the next if it is being announced, else the last.</summary>
    public IEnumerable<(PlanFeature Feature, PlanRun.Timed Run)> At(DateTime utc) =>
        plan.Features.Select(feature => (feature, Current(feature, utc)));

    /// <remarks>
    /// Every call asks for it, many times over: it is kept for each feature with the times between which it stays the same,
    /// which are those where one of the runs near it starts, ends or begins to be announced, within one cycle or year.
    /// </remarks>
    public PlanRun.Timed Current(PlanFeature feature, DateTime utc)
    {
        var period = PeriodOf(feature, utc);
        if (shown.TryGetValue(feature, out var known) && known.Period == period && known.From <= utc && utc < known.Until)
            return known.Run;
        var found = Showing(feature, utc);
        shown[feature] = found with { Period = period };
        return found.Run;
    }

    /// <summary>What <see cref="Current"/> found last for each feature, and from when until when it holds.</summary>
    readonly ConcurrentDictionary<PlanFeature, Shown> shown = new(ReferenceEqualityComparer.Instance);

    sealed record Shown(PlanRun.Timed Run, long Period, DateTime From, DateTime Until);

    /// <summary>The month, year or cycle whose runs <see cref="Showing"/> looks at.</summary>
    long PeriodOf(PlanFeature feature, DateTime utc) =>
        feature.Monthly ? utc.Year * 12L + utc.Month : feature.Yearly ? utc.Year : CycleOf(utc);

    Shown Showing(PlanFeature feature, DateTime utc)
    {
        if (feature.Monthly)
        {
            var month = MonthOf(feature, utc);
            return new(month, 0, month.Start, month.End);
        }
        var cycle = CycleOf(utc);
        List<PlanRun.Timed> near = feature.Yearly
            ? [.. Enumerable.Range(utc.Year - 1, 3).SelectMany(year => YearOf(feature, year))]
            : [.. Enumerable.Range(cycle - 1, 3).SelectMany(around => CycleRuns(feature, around))];
        var announce = TimeSpan.FromHours(feature.AnnounceHours);
        var run = near.Where(run => run.Start <= utc && utc < run.End).MaxBy(run => run.Start)
            ?? near.Where(run => run.Start > utc && run.Start - announce <= utc).MinBy(run => run.Start)
            ?? near.Where(run => run.End <= utc).MaxBy(run => run.End)!;
        var (from, until) = (DateTime.MinValue, DateTime.MaxValue);
        foreach (var other in near)
        {
            foreach (var change in (ReadOnlySpan<DateTime>)[other.Start, other.End, other.Start - announce])
            {
                if (change <= utc && change > from)
                    from = change;
                else if (change > utc && change < until)
                    until = change;
            }
        }
        return new(run, 0, from, until);
    }

    /// <summary>
    /// The last start at or before that time of each of a feature's runs, with its place in the feature's list: for a feature
    /// whose runs stand side by side rather than one after another. A run that has yet to start for the first time is left out.
    /// </summary>
    public IEnumerable<(int Index, PlanRun.Timed Run)> StartedRuns(PlanFeature feature, DateTime utc)
    {
        var cycle = CycleOf(utc);
        return feature.Runs.Select((run, index) => (index, Run: new[] { cycle, cycle - 1 }
                .Select(around => Timed(feature, run, index, around))
                .FirstOrDefault(timed => timed.Start <= utc && run.IsInSeason(timed.Start))))
            .Where(entry => entry.Run is not null)
            .Select(entry => (entry.index, entry.Run!));
    }

    /// <summary>
    /// Until when <see cref="StartedRuns"/> gives, at any time from this one on, what it gives at this one: the next start of one
    /// of the feature's runs, or of the next cycle, whichever comes first.
    /// </summary>
    public DateTime StartedRunsHoldUntil(PlanFeature feature, DateTime utc)
    {
        if (Cycle <= TimeSpan.Zero)
            return utc;
        var cycle = CycleOf(utc);
        var until = CycleStart + Cycle * (cycle + 1);
        for (var index = 0; index < feature.Runs.Count; index++)
        {
            foreach (var around in (int[])[cycle, cycle - 1])
            {
                if (Timed(feature, feature.Runs[index], index, around).Start is var start && start > utc && start < until)
                    until = start;
            }
        }
        return until;
    }

    /// <summary>The first of a feature's runs that starts after that time; none when it has no run in the year ahead.</summary>
    public PlanRun.Timed? Next(PlanFeature feature, DateTime utc) =>
        Upcoming(feature, utc).Where(run => run.Start > utc).MinBy(run => run.Start);

    /// <summary>
    /// The event that one player is given early: the feature's next run, moved to start at that time for its whole length,
    /// under its own version. None when the feature has no run in the year ahead.
    /// </summary>
    public PlanRun.Timed? StartedEarly(PlanFeature feature, DateTime utc)
    {
        if (Next(feature, utc) is not { } next)
            return null;
        var label = next.Run.Label == "" ? "early start" : "early start, " + next.Run.Label;
        return new(next.Run with { Label = label }, next.Version, utc, utc + (next.End - next.Start));
    }

    /// <summary>
    /// The name under which the map's sidebar announces the run that starts first after that time, among the runs that have
    /// one; none when no such run is planned.
    /// </summary>
    public string? NextAnnounced(DateTime utc) =>
        plan.Features.SelectMany(feature => Upcoming(feature, utc))
            .Where(run => run.Run.Announced is not null && run.Start > utc)
            .MinBy(run => run.Start)?.Run.Announced;

    /// <summary>A feature's runs in the cycle, month or year of that time and in the one after it.</summary>
    IEnumerable<PlanRun.Timed> Upcoming(PlanFeature feature, DateTime utc)
    {
        if (feature.Monthly)
            return [MonthOf(feature, utc), MonthOf(feature, utc.AddMonths(1))];
        if (feature.Yearly)
            return Enumerable.Range(utc.Year, 2).SelectMany(year => YearOf(feature, year));
        var cycle = CycleOf(utc);
        return Enumerable.Range(cycle, 2).SelectMany(around => CycleRuns(feature, around));
    }

    public PlanFeature? Find(string name) => plan.Features.Find(feature => feature.Name == name);

    /// <summary>The run of a monthly feature is the calendar month of the date, numbered from the month the plan starts in.</summary>
    PlanRun.Timed MonthOf(PlanFeature feature, DateTime utc)
    {
        var start = new DateTime(utc.Year, utc.Month, 1, 0, 0, 0, DateTimeKind.Utc);
        int months = (utc.Year - CycleStart.Year) * 12 + utc.Month - CycleStart.Month;
        return new(feature.Runs[0], feature.FirstVersion + months, start, start.AddMonths(1));
    }

    /// <summary>
    /// The runs of a yearly feature that fall in that year, each on its date. Within a year the runs stand in the order of their
    /// dates, so versions rise with time.
    /// </summary>
    IEnumerable<PlanRun.Timed> YearOf(PlanFeature feature, int year) =>
        feature.Runs.Select((run, index) => (run, index, date: run.DateIn(year)))
            .Where(entry => entry.date is not null)
            .Select(entry => new PlanRun.Timed(
                entry.run, feature.FirstVersion + (year - CycleStart.Year) * feature.Runs.Count + entry.index,
                entry.date!.Value.AddHours(entry.run.Hour), entry.date.Value.AddHours(entry.run.Hour + entry.run.Hours)));

    /// <summary>A feature's runs in one cycle, but for those whose start falls out of their season.</summary>
    IEnumerable<PlanRun.Timed> CycleRuns(PlanFeature feature, int cycle) =>
        feature.Runs.Select((run, index) => Timed(feature, run, index, cycle)).Where(timed => timed.Run.IsInSeason(timed.Start));

    int CycleOf(DateTime utc) => (int)Math.Floor((utc - CycleStart) / Cycle);

    PlanRun.Timed Timed(PlanFeature feature, PlanRun run, int index, int cycle)
    {
        var start = CycleStart + Cycle * cycle + TimeSpan.FromDays(run.Day) + TimeSpan.FromHours(run.Hour);
        return new(run, feature.FirstVersion + cycle * feature.Runs.Count + index, start, start + TimeSpan.FromHours(run.Hours));
    }

    /// <summary>The base file, then the features' files by folder and name. A built-in plan that does not fit stops the service.</summary>
    static PlanFile BuiltInPlan()
    {
        var assembly = Assembly.GetExecutingAssembly();
        var parts = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(BuiltInFolder, StringComparison.Ordinal) && name != BuiltInBase)
            .OrderBy(name => Array.IndexOf(Areas, name.Split('/')[1])).ThenBy(name => name, StringComparer.Ordinal);
        try
        {
            var plan = Parse(Text(BuiltInBase));
            foreach (var part in parts)
            {
                var own = Parse(Text(part));
                if (own.CycleStart is not null || own.CycleDays is not null)
                    throw new PlanException($"{part} sets the cycle, which only {BuiltInBase} may.");
                if (own.Settings.Keys.FirstOrDefault(plan.Settings.ContainsKey) is { } twice)
                    throw new PlanException($"{part} sets \"{twice}\" again.");
                plan = plan with
                {
                    Features = [.. plan.Features, .. own.Features],
                    Settings = plan.Settings.Concat(own.Settings).ToDictionary(),
                    Quests = [.. plan.Quests, .. own.Quests],
                };
            }
            plan.Check();
            return plan;
        }
        catch (PlanException failure)
        {
            throw new InvalidOperationException($"The built-in season plan cannot be used: {failure.Message}", failure);
        }

        string Text(string name)
        {
            using var stream = assembly.GetManifestResourceStream(name)
                ?? throw new InvalidOperationException($"{name} is missing from the service.");
            return new StreamReader(stream).ReadToEnd();
        }
    }

    static PlanFile Parse(string text)
    {
        PlanFile? plan;
        try
        {
            plan = JsonSerializer.Deserialize<PlanFile>(text, Reading);
        }
        catch (JsonException failure)
        {
            throw new PlanException($"it is not a season plan ({failure.Message})");
        }
        return plan ?? throw new PlanException("it is empty.");
    }
}

/// <summary>The plan's file, as it is written. A feature's own file holds only its features, and settings and quests if it has any.</summary>
/// <param name="CycleStart">In UTC; day 0 of every cycle falls on it, a whole number of cycles later.</param>
public sealed record PlanFile(DateTime? CycleStart = null, int? CycleDays = null)
{
    public List<PlanFeature> Features { get; init; } = [];

    public Dictionary<string, JsonElement> Settings { get; init; } = [];

    public List<Dictionary<string, JsonElement>> Quests { get; init; } = [];

    /// <summary>The longest that a run or a cycle may last.</summary>
    internal const int LongestRunDays = 366;

    /// <summary>
    /// A version grows by a feature's runs every cycle: from a first version below this, even a hundred runs in a cycle of a
    /// day stay below 2^31 for thousands of years.
    /// </summary>
    internal const int HighestFirstVersion = 1_000_000_000;

    internal void Check()
    {
        if (CycleStart is null || CycleDays is not > 0)
            throw new PlanException("its cycle has no start or no days.");
        if (CycleDays > LongestRunDays)
            throw new PlanException($"its \"cycleDays\" {CycleDays} are more than a year.");
        foreach (var feature in Features)
            feature.Check(CycleDays.Value);
        if (Features.GroupBy(feature => feature.Name).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new PlanException($"\"{twice.Key}\" stands in it twice.");
        var tables = Features.Select(feature => feature.Table).OfType<string>()
            .Concat(Features.Select(feature => feature.Fetch).OfType<string>())
            .Concat(Features.Select(feature => feature.Personal).OfType<string>());
        if (tables.GroupBy(table => table).FirstOrDefault(same => same.Count() > 1) is { } shared)
            throw new PlanException($"two features fill \"{shared.Key}\".");
    }
}

/// <summary>One offer or event: the row that announces it, and what its own call sends.</summary>
/// <param name="Name">As a player knows it.</param>
/// <param name="Table">The bundle's table of its row, or none for a feature that only its own call sends.</param>
/// <param name="Fetch">The call whose table holds each run's definition, if any.</param>
/// <param name="UnlockLevel">The levels that a player must have passed to be given it.</param>
/// <param name="AnnounceHours">How long before a run starts its row is sent instead of the last one's.</param>
/// <param name="Monthly">Whether its one run fills every calendar month instead of a day and hours of the cycle.</param>
/// <param name="Yearly">Whether its runs fall on the dates of the year that they name instead of days of the cycle.</param>
public sealed record PlanFeature(
    string Name, int UnlockLevel, int FirstVersion, List<PlanRun> Runs, string? Table = null, string? Fetch = null,
    double AnnounceHours = 0, bool Monthly = false, bool Yearly = false, string? Personal = null)
{
    internal void Check(int cycleDays)
    {
        if (Monthly && Runs.Count != 1)
            throw new PlanException($"\"{Name}\" runs every month, so it has one run.");
        if (Yearly && Runs.Find(run => run.DateIn(2000) is null && run.DateIn(PlanRun.YearOf(run.Date)) is null) is { } undated)
            throw new PlanException($"\"{Name}\" runs on dates of the year, but \"{undated.Date}\" is none.");
        if (Yearly && !Runs.Select(run => run.Date![^5..]).SequenceEqual(Runs.Select(run => run.Date![^5..]).Order(StringComparer.Ordinal)))
            throw new PlanException($"\"{Name}\" lists its dates out of the order of the year.");
        if (Table is not null && !LiveOps.BundleTables.Contains(Table))
            throw new PlanException($"\"{Name}\" names \"{Table}\", which is not a table of the bundle.");
        if (Runs.Count == 0)
            throw new PlanException($"\"{Name}\" never runs.");
        if (Runs.Find(run => run.Day < 0 || run.Day >= cycleDays || run.Hour is < 0 or >= 24 || run.Hours <= 0) is { } wrong)
            throw new PlanException($"\"{Name}\" has a run on day {wrong.Day} at {wrong.Hour} h for {wrong.Hours} h, outside its cycle.");
        if (Runs.Find(run => run.Hours > PlanFile.LongestRunDays * 24) is { } endless)
            throw new PlanException($"\"{Name}\" has a run of {endless.Hours} \"hours\", longer than a year.");
        if (FirstVersion is < 0 or > PlanFile.HighestFirstVersion)
            throw new PlanException($"\"{Name}\" has the \"firstVersion\" {FirstVersion}: from 0 to {PlanFile.HighestFirstVersion}, so that versions rise for centuries without wrapping.");
        if (UnlockLevel < 0 || AnnounceHours is < 0 or > PlanFile.LongestRunDays * 24)
            throw new PlanException($"\"{Name}\" has the \"unlockLevel\" {UnlockLevel} or the \"announceHours\" {AnnounceHours}, below 0 or beyond a year.");
        if (Fetch is not null && Runs.Exists(run => run.Definition is null))
            throw new PlanException($"\"{Name}\" has a run without the definition that \"{Fetch}\" sends.");
        if (Table is not null && Runs.Exists(run => run.Row is null))
            throw new PlanException($"\"{Name}\" has a run without its row of \"{Table}\".");
        if (Personal is not null && !LiveOps.PersonalOffers.Contains(Personal))
            throw new PlanException($"\"{Name}\" names \"{Personal}\", which is not an offer of the personal answer.");
        if (Personal is not null && Runs.Exists(run => run.Row is null))
            throw new PlanException($"\"{Name}\" has a run without its row of the personal answer.");
        if (Runs.Find(run => run.Season is not null && (Monthly || Yearly || !run.IsSeasonOf(cycleDays))) is { } unseasonable)
            throw new PlanException($"\"{Name}\" has a season \"{string.Join("/", unseasonable.Season!)}\" that is not two dates of the "
                + $"year at least {cycleDays} days apart, in a feature that runs by the cycle.");
        if (!Monthly && !Yearly && Runs.TrueForAll(run => run.Season is not null))
            throw new PlanException($"\"{Name}\" runs only in seasons, so some years it has no last run to send; give it dates of the year.");
    }
}

/// <summary>One run of a feature in each cycle.</summary>
/// <param name="Label">What sets this run apart for a player, such as an arena's mode or a journey's town.</param>
/// <param name="Daily">The rewards of each of its days, in turn, for a calendar.</param>
/// <param name="Date">For a yearly feature: "MM-dd" for every year, or "yyyy-MM-dd" for that year alone.</param>
/// <param name="Season">
/// For a feature that runs by the cycle: the first day ("MM-dd") on which the run may start, and the day on which it may no
/// longer; in the cycles whose run starts outside, it is not held. At least a cycle long, so that every year holds it once.
/// </param>
public sealed record PlanRun(
    int Day, int Hour, double Hours, Dictionary<string, JsonElement>? Row = null,
    Dictionary<string, JsonElement>? Definition = null, string Label = "", List<JsonElement>? Daily = null, string? Date = null,
    string? Announced = null, List<string>? Season = null)
{
    /// <summary>Whether the run is held when it starts then: always, for a run with no season.</summary>
    public bool IsInSeason(DateTime start)
    {
        if (Season is not [var from, var until])
            return Season is null;
        var day = start.ToString("MM-dd", CultureInfo.InvariantCulture);
        bool afterFrom = string.CompareOrdinal(day, from) >= 0, beforeUntil = string.CompareOrdinal(day, until) < 0;
        return string.CompareOrdinal(from, until) < 0 ? afterFrom && beforeUntil : afterFrom || beforeUntil;
    }

    /// <summary>Whether the season names two days of the year far enough apart that a run of the cycle falls between them.</summary>
    internal bool IsSeasonOf(int cycleDays)
    {
        if (Season is not [var from, var until] || SeasonDay(from) is not { } first || SeasonDay(until) is not { } last)
            return false;
        var days = (last - first).TotalDays;
        return (days < 0 ? days + 365 : days) >= cycleDays;
    }

    // A leap year, so that "02-29" is a day.
    static DateTime? SeasonDay(string text) =>
        text.Length == 5 && DateTime.TryParseExact("2000-" + text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>The midnight (UTC) of the run's date in that year, if it runs in that year.</summary>
    public DateTime? DateIn(int year)
    {
        if (Date is null)
            return null;
        var text = Date.Length == 5 ? $"{year:D4}-{Date}" : Date;
        return DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date) && date.Year == year
            ? date
            : null;
    }

    /// <summary>The year of a date that names one, else 2000.</summary>
    public static int YearOf(string? date) =>
        date is { Length: 10 } && int.TryParse(date[..4], CultureInfo.InvariantCulture, out var year) ? year : 2000;

    /// <summary>A run on the calendar: its version and its times, in UTC.</summary>
    public sealed record Timed(PlanRun Run, int Version, DateTime Start, DateTime End)
    {
        public bool IsLiveAt(DateTime utc) => Start <= utc && utc < End;

        /// <summary>The plan's columns with its placeholders filled in for that time.</summary>
        public Row Fill(Dictionary<string, JsonElement> columns, DateTime utc)
        {
            if (columns.Count == 0)
                return new(0);
            var read = Cells.GetValue(columns, Read);
            var values = (object?[])read.Values.Clone();
            foreach (var at in read.Placeholders)
                values[at] = Placeholder((string)values[at]!, utc);
            return new(read.Names, values);
        }

        /// <summary>Each set of the plan's columns as the values of a row, read once: only their placeholders are filled in anew.</summary>
        static readonly ConditionalWeakTable<Dictionary<string, JsonElement>, ReadCells> Cells = new();

        sealed record ReadCells(string[] Names, object?[] Values, int[] Placeholders);

        /// <summary>Whether the columns, filled in, differ from one moment of the run to the next: they count down to its end.</summary>
        public static bool FillsByTheMoment(Dictionary<string, JsonElement> columns) =>
            columns.Count > 0 && Cells.GetValue(columns, Read) is var read
            && read.Placeholders.Any(at => read.Values[at] is "{secondsLeft}" or "{minutesLeft}");

        static ReadCells Read(Dictionary<string, JsonElement> columns)
        {
            var (names, values, placeholders) = (new string[columns.Count], new object?[columns.Count], new List<int>());
            var at = 0;
            foreach (var (column, value) in columns)
            {
                names[at] = column;
                values[at] = Value(value);
                if (values[at] is string { Length: > 1 } text && text[0] == '{' && text[^1] == '}')
                    placeholders.Add(at);
                at++;
            }
            return new(names, values, [.. placeholders]);
        }

        static object? Value(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.TryGetInt64(out var whole) ? whole : value.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Array or JsonValueKind.Object => JsonSerializer.Serialize(value),
            _ => null,
        };

        object Placeholder(string text, DateTime utc) => text switch
        {
            "{version}" => Version,
            "{start}" => DateText(Start),
            "{end}" => DateText(End),
            "{firstDay}" => DayText(Start),
            "{lastDay}" => DayText(End.AddTicks(-1)),
            "{secondsLeft}" => (long)Math.Floor((End - utc).TotalSeconds),
            "{minutesLeft}" => (long)Math.Floor((End - (Start > utc ? Start : utc)).TotalMinutes),
            "{minutes}" => (long)(End - Start).TotalMinutes,
            "{daily}" => DailyRewards(),
            _ => text,
        };

        /// <summary>One entry a day of the run, each with the next of the run's rewards. A day is a day wherever the player is.</summary>
        string DailyRewards()
        {
            var rewards = Run.Daily ?? [];
            var days = (int)Math.Ceiling((End - Start).TotalDays);
            var entries = Enumerable.Range(0, rewards.Count == 0 ? 0 : days).Select(day => new Dictionary<string, object>
            {
                ["CalendarDate"] = DayText(Start.Date.AddDays(day)),
                ["Rewards"] = rewards[day % rewards.Count],
            });
            return JsonSerializer.Serialize(entries);
        }

        /// <summary>A day with no time of day, which is that day wherever the player is.</summary>
        static string DayText(DateTime utc) => utc.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

        static string DateText(DateTime utc) => utc.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
    }
}

/// <summary>A plan that cannot be used, and why.</summary>
sealed class PlanException(string reason) : Exception(reason);
