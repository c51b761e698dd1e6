/*
 * Picks a runner by the first argument, with BenchmarkDotNet as the fallback.
 */
using BenchmarkDotNet.Running;
using Catwalk.Bench;

// The flag counts only in first place.
if (args is ["--new-process", ..]) return NewProcessBench.Run(args);
if (args is ["--start-stress", ..]) return StartStress.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
