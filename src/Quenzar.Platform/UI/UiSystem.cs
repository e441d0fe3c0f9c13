using Quenzar.Platform.Core;

namespace Quenzar.Platform.UI;

/// <summary>Pointer events for UI elements.</summary>
public sealed class UiSystem
{
    internal UiSystem(Engine engine) { _ = engine; }

    internal void ProcessInput() { }
}
