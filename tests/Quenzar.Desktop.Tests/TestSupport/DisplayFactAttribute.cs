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

/// <summary>A test that clicks the real window with xdotool: skipped, saying why, without Xvfb or xdotool.</summary>
public sealed class ClickFactAttribute : FactAttribute
{
    public ClickFactAttribute()
    {
        if (VirtualDisplay.XvfbPath() is null) Skip = "Xvfb is not installed (apt-get install xvfb xauth); the window tests need it.";
        else if (XdotoolPath() is null) Skip = "xdotool is not installed (apt-get install xdotool); this test clicks the real window with it.";
    }

    public static string? XdotoolPath() => VirtualDisplay.OnPath("xdotool");
}
