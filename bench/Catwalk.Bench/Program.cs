using BenchmarkDotNet.Running;

if (args is ["--new-process", ..]) return Catwalk.Bench.NewProcessBench.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
