using Quorbelline.Screens;

// Screenshots of the game's windows at a stage of a player's game, in a language and a window
// size; or, with --all, of every window at every named stage in both languages and five sizes.
if (args is ["--all", var outDir])
{
    return AllRuns.Run(Path.GetFullPath(outDir));
}
var run = ScreensRun.Parse(args, out var error);
if (run is null)
{
    Console.Error.WriteLine($"Quorbelline.Screens: {error}.");
    Console.Error.WriteLine(ScreensRun.Usage + string.Join(", ", Windows.All.Select(w => w.Name)));
    return 2;
}
return Shooter.Shoot(run);
