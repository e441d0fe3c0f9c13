using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>The two button captions of the paddle bar, in Spanish on a Spanish device and in English elsewhere, every frame.</summary>
public sealed class gestorBase : SceneScript
{

    public SceneObject? miInventory;
    public SceneObject? miImpulse;
    public TextLabel? inventory;
    public TextLabel? impulse;

    protected override void Start()
    {
        miInventory = Find(paths.LevelPaths.InventoryCaption);
        miImpulse = Find(paths.LevelPaths.ImpulseCaption);
        inventory = miInventory?.GetComponent<TextLabel>();
        impulse = miImpulse?.GetComponent<TextLabel>();
    }

    protected override void Update()
    {
        var language = Engine.Language;
        if (inventory.Alive() is { } inventoryLabel)
            inventoryLabel.Text = LanguageRules.SpanishOrEnglish(language, "INVENTORY", "INVENTARIO");
        if (impulse.Alive() is { } impulseLabel)
            impulseLabel.Text = LanguageRules.SpanishOrEnglish(language, "IMPULSE", "IMPULSO");
    }
}
