namespace Catwalk.Tests.Desktop;

/// <summary>A test that opens the real window: skipped, with the reason, where no display can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!VirtualDisplay.IsAvailable) Skip = VirtualDisplay.Missing;
    }
}

/// <summary>The theory form of <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!VirtualDisplay.IsAvailable) Skip = VirtualDisplay.Missing;
    }
}
