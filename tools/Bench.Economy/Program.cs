/*
 * Runs HeldTrainingWrites only when --held-training is the sole argument; otherwise
 * BenchmarkDotNet parses them all.
 */
using BenchmarkDotNet.Running;
using Quorbelline.Bench.Economy;

if (args is ["--held-training"])
{
    HeldTrainingWrites.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(SaveWriteBench).Assembly).Run(args);
