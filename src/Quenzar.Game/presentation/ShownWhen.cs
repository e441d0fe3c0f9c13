using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Shows an object only while a condition holds, checked each time the panel it stands on opens.</summary>
public sealed class ShownWhen : SceneScript
{
    public SceneObject? objeto;
    public Func<bool>? condicion;

    protected override void OnEnable() => objeto.Alive()?.SetActive(condicion?.Invoke() ?? false);
}
