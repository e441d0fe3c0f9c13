namespace Quenzar.Desktop.Tests.TestSupport;

/// <summary>A test that needs an X display: skipped, saying why, when Xvfb is not installed.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (VirtualDisplay.XvfbPath() is null) Skip = "Xvfb is not installed (apt-get install xvfb xauth); the window tests need it.";
    }
}

/// <summary>A table of cases that needs an X display: skipped, saying why, when Xvfb is not installed.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (VirtualDisplay.XvfbPath() is null) Skip = "Xvfb is not installed (apt-get install xvfb xauth); the window tests need it.";
    }
}
