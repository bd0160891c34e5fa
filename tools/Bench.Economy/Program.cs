/*
 * Hands the command line to BenchmarkDotNet, which picks this assembly's benchmarks from it.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Quorbelline.Bench.Economy.SaveWriteBench).Assembly).Run(args);
