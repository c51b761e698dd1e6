using BenchmarkDotNet.Running;
using Catwalk.Bench;

if (args is [EmptyWindowProgram.Argument]) return EmptyWindowProgram.Run();
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
