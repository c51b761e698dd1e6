using Catwalk.Platform;

namespace Catwalk.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"catwalk: {error}\n\n{LaunchOptions.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        var dataFolder = DataFolder.Default("Catwalk");
        using var log = new FileLog(dataFolder);
        try
        {
            return new DesktopHost(options, dataFolder, log).Run();
        }
        catch (Exception e)
        {
            log.Write($"Catwalk stopped on an error: {e}");
            return 1;
        }
    }
}
