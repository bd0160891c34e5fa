/*
 * Plays one simulated game under the command-line options and prints a Markdown report of it.
 * Options are read as name and value pairs; an unknown name, an out-of-range frame time, a
 * malformed session list or an unknown policy ends the run with exit code 2 before any simulation
 * starts. Then a Bot plays the requested game time, and its log, set against the pacing targets,
 * goes to standard output, followed by the coins spent by kind.
 */
using System.Diagnostics;
using System.Globalization;
using Quorbelline.Balance;
using Quorbelline.Engine;

// Plays the game headless with a greedy player and prints when things happen.
// Usage: dotnet run -c Release --project tools/Balance -- [--hours H | --days D] [--seed N] [--dt S] [--pokes N]
//   [--policy attentive|checkin|adverts|diamonds] [--sessions HH:MM+minutes,...]
var hours = 24.0;
var seed = 1;
// The game's own frame: coarser frames lengthen every short cycle by up to a frame.
var dt = 1 / 60f;
// Ten clicks a second over a talk's thirty-second cooldown: the fast mouse.
var pokes = 300;
var policyName = "attentive";
var sessions = Policy.DefaultSessions;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    var value = args[i + 1];
    switch (args[i])
    {
        case "--hours": hours = double.Parse(value, CultureInfo.InvariantCulture); break;
        case "--days": hours = 24 * double.Parse(value, CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(value, CultureInfo.InvariantCulture); break;
        case "--dt": dt = float.Parse(value, CultureInfo.InvariantCulture); break;
        case "--pokes": pokes = int.Parse(value, CultureInfo.InvariantCulture); break;
        case "--policy": policyName = value; break;
        case "--sessions": sessions = value; break;
        default:
            Console.Error.WriteLine($"Unknown option {args[i]}; use --hours, --days, --seed, --dt, --pokes, --policy or --sessions.");
            return 2;
    }
}
if (dt is <= 0 or > Scene.MaxDeltaTime)
{
    Console.Error.WriteLine($"--dt {dt}: the frame time must be above 0 and at most {Scene.MaxDeltaTime:0.###} s.");
    return 2;
}
Policy? policy;
try
{
    // Only the checkin policy parses the session text, so a format error can come from that policy
    // alone.
    policy = Policy.Named(policyName, sessions);
}
catch (FormatException e)
{
    Console.Error.WriteLine($"--sessions: {e.Message}");
    return 2;
}
if (policy is null)
{
    Console.Error.WriteLine($"--policy {policyName}: use {Policy.Names}.");
    return 2;
}

var minute = 60.0;
var hour = 3600.0;
var day = 24 * hour;
double[] early = [3, 5, 10, 15, 20, 30, 45, 60, 90, 120, 180, 240, 360, 480, 720, 960];
// Game seconds in ascending order, since the last early point is 16 hours and day 1 follows it. A
// 24-hour run keeps the 16 early points and day 1, 17 samples in all.
var samples = early.Select(m => m * minute).Concat(Enumerable.Range(1, 60).Select(d => d * day)).Where(t => t <= hours * hour).ToList();
(string, string, double, double)[] targets =
[
    ("tutorial done", "tutorial end", 2 * minute, 4 * minute),
    ("second building affordable", "second building affordable", 5 * minute, 10 * minute),
    ("girl 0 level 2", "first girl at level 2", 15 * minute, 25 * minute),
    ("girl 1 level 0", "second girl unlocked", 20 * minute, 40 * minute),
    ("first rebirth", "first rebirth", 2 * hour, 4 * hour),
    ("every building built", "every building built", 8 * hour, 24 * hour),
    ("every girl at the top", "every girl at level 9", 14 * day, 21 * day),
];

// Wall-clock time, unlike the game seconds above; it includes building the bot.
var watch = Stopwatch.StartNew();
using var bot = new Bot(seed, dt, pokes, RepoPaths.Assets, policy);
bot.Run(hours * hour, samples);
Console.WriteLine($"Policy {policy.Name}{(policy.AlwaysOn ? ", always on" : $", sessions {sessions} every day")}; "
    + $"{bot.AdvertsWatched} adverts watched, {bot.TimeSkips} time skips bought.\n");
Console.WriteLine(bot.Log.Render(targets, bot.Now));
Console.WriteLine("### Coins spent\n\n| on | coins |\n|---|---|");
foreach (var (kind, coins) in bot.Spent.OrderByDescending(k => k.Value))
{
    Console.WriteLine($"| {kind} | {Progression.Amount(coins)} |");
}
// Standard error keeps this timing line out of a report redirected from standard output.
Console.Error.WriteLine($"Simulated {hours:0.##} h in {watch.Elapsed.TotalSeconds:0} s (seed {seed}, dt {dt:0.###} s, {pokes} pokes a talk).");
return 0;
