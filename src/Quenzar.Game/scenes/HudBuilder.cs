using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The play screen's canvases: the labels along the top and the steering bar along the bottom.</summary>
internal static class HudBuilder
{
    /// <summary>From this many targets left the twinkle under the score spins.</summary>
    public const int FewTargets = 5;

    /// <summary>Lives, score, level, targets and coins along the top; returns their canvas.</summary>
    public static SceneObject Labels(Engine e, PlayfieldLayout layout)
    {
        var canvas = UiBuilder.ScreenCanvas(e, LevelPaths.Hud, sortOrder: 0);
        var hudY = Canvas.ReferenceHeight - layout.HudHeight / 2f;
        var pack = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.HudPanel), canvas, new Vector2(540, hudY), new Vector2(1080, layout.HudHeight));
        UiBuilder.Picture(e, pack, "panel_labels", ImageType.Sliced);
        // Lives, the score and the level along the top row; the targets and the coins under them.
        var top = hudY + 30;
        var bottom = hudY - 42;
        HudLabel(e, pack, "LivesText", ScenePath.Leaf(LevelPaths.LivesLabel), new Vector2(190, top), HorizontalTextAlignment.Left);
        HudLabel(e, pack, "nivelJugador", ScenePath.Leaf(ProfilePaths.LevelLabel), new Vector2(890, top), HorizontalTextAlignment.Right);
        HudLabel(e, pack, "targetText", ScenePath.Leaf(LevelPaths.TargetLabel), new Vector2(240, bottom), HorizontalTextAlignment.Left, 40f, width: 420f);
        var score = UiBuilder.Element(e, ScenePath.Leaf(ProfilePaths.ScoreLabel), canvas, new Vector2(540, top), new Vector2(360, 120));
        UiBuilder.Label(score, 58f).Color = new Color(1f, 0.86f, 0.35f);
        var coinIcon = UiBuilder.Element(e, "iconoMonedas", pack, new Vector2(1010, bottom), new Vector2(52, 52));
        UiBuilder.Picture(e, coinIcon, "icon_coin");
        var coins = UiBuilder.Element(e, ScenePath.Leaf(ProfilePaths.CoinsLabel), canvas, new Vector2(805, bottom), new Vector2(320, 100));
        UiBuilder.Label(coins, 40f, HorizontalTextAlignment.Right).Color = new Color(1f, 0.78f, 0.3f);
        AlmostThere(e, pack, new Vector2(540, bottom));
        return canvas;
    }

    /// <summary>A twinkle under the score that starts to spin once only a few targets are left.</summary>
    static void AlmostThere(Engine e, SceneObject pack, Vector2 centre)
    {
        var twinkle = UiBuilder.Element(e, "estrellaFinal", pack, centre, new Vector2(64, 64));
        UiBuilder.Picture(e, twinkle, "star_burst").Color = new Color(1f, 0.86f, 0.35f, 0.9f);
        twinkle.Add(new enemies.movement.rotarObjeto { speed = 200f, Enabled = false });
        twinkle.Add(new activarScriptHitPoints { numeroEnemigos = FewTargets });
    }

    static void HudLabel(Engine e, SceneObject pack, string holder, string name, Vector2 centre, HorizontalTextAlignment align,
        float size = 44f, float width = 320f)
    {
        var outer = UiBuilder.Element(e, holder, pack, centre, new Vector2(width, 100));
        var label = UiBuilder.Element(e, name, outer, centre, new Vector2(width, 100));
        UiBuilder.Label(label, size, align);
    }

    /// <summary>The steering bar along the bottom with its impulse and inventory buttons; returns the inventory button.</summary>
    public static SceneObject SteeringBar(Engine e, PlayfieldLayout layout)
    {
        var bar = UiBuilder.ScreenCanvas(e, LevelPaths.SteeringBar, sortOrder: 1);
        var forwarder = bar.Add(new BotonInventario_Independiente());
        var barHeight = layout.SteeringBarHeight;

        var back = UiBuilder.Element(e, "fondoBarra", bar, new Vector2(540, barHeight / 2f), new Vector2(1080, barHeight));
        back.Add(new Image { Color = new Color(0.03f, 0.03f, 0.09f, 0.94f), RaycastTarget = false });

        // The track takes the bar's width but for the inventory button at its left end and the impulse button at its right.
        var sliderCentre = new Vector2(525, barHeight * 0.5f);
        var slider = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.Steering), bar, sliderCentre, new Vector2(690, barHeight * 0.6f));
        UiBuilder.Picture(e, slider, "steering_track", ImageType.Sliced, raycast: true);
        var handleArea = UiBuilder.Element(e, "handleArea", slider, sliderCentre, new Vector2(550, barHeight * 0.6f));
        var handle = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.SteeringHandle), handleArea, sliderCentre, new Vector2(150, 150));
        UiBuilder.Picture(e, handle, "steering_handle");
        var steering = slider.Add(new Slider
        {
            Handle = handle.GetComponent<UiRect>(),
            HandleArea = handleArea.GetComponent<UiRect>(),
        });
        steering.Value = 0.5f;
        slider.Add(new SteeringKnob());
        steering.DragStarted.Add(_ => forwarder.PaddleMovement());
        steering.Dragged.Add(_ => forwarder.PaddleMovement());

        var buttonCentre = new Vector2(975, barHeight * 0.5f);
        // The row of the bar's buttons, one at each end of the track.
        var baseRow = UiBuilder.Element(e, "base", bar, new Vector2(540, barHeight * 0.5f), new Vector2(1080, barHeight));
        var impulse = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.ImpulseButton), baseRow, buttonCentre, new Vector2(160, 160));
        UiBuilder.Picture(e, impulse, "button_round", raycast: true);
        var iconObject = UiBuilder.Element(e, "icon", impulse, buttonCentre, new Vector2(110, 110));
        UiBuilder.Picture(e, iconObject, "icon_impulse");
        impulse.Add(new Button()).OnClick.Add(forwarder.Impulse);

        var inventoryCentre = new Vector2(95, barHeight * 0.5f);
        var inventory = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.InventoryButton), baseRow, inventoryCentre, new Vector2(150, 150));
        UiBuilder.Picture(e, inventory, "button_round", raycast: true);
        var capsules = UiBuilder.Element(e, "icon", inventory, inventoryCentre, new Vector2(110, 55));
        UiBuilder.Picture(e, capsules, "capsule_multiball");
        inventory.Add(new Button()).OnClick.Add(forwarder.Pause);

        // What the two buttons do, in small letters under each.
        foreach (var (path, centre) in new[] { (LevelPaths.InventoryCaption, inventoryCentre), (LevelPaths.ImpulseCaption, buttonCentre) })
        {
            var caption = UiBuilder.Element(e, ScenePath.Leaf(path), baseRow, centre - new Vector2(0, 104), new Vector2(230, 52));
            UiBuilder.Label(caption, 36f).Color = new Color(0.7f, 0.8f, 1f);
        }
        baseRow.Add(new gestorBase());
        return inventory;
    }
}
