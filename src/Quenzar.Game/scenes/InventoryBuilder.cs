/*
 * Builds the in-play inventory as a hidden panel under a holder object that carries the inventario
 * script and one script per capsule kind. Build pairs each row of the Capsules table with a script
 * and its action by index, lays out the button, and hands the script its stock label and button.
 * The buttons, the panel and the steering bar's inventory button then go to the inventario script,
 * whose Pause also serves the close button. The steering bar must therefore be built first.
 */
using System.Numerics;
using Quenzar.Game.inventory;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The in-play inventory "canvasHud/prefabInventarioPanel/Panel": six capsule buttons in two rows above the
/// steering bar, each with its stock in a frame at its corner, under a veil that dims the stopped field.
/// </summary>
static class InventoryBuilder
{
    /// <summary>
    /// Over the labels' canvas at 0 and the steering bar's at 1, but under the fade overlay at 100.
    /// </summary>
    const int SortOrder = 5;

    /// <summary>
    /// The order matters: a row's index sets its place in the grid, the script it gets from the
    /// capsules array in Build, and which of boton1 to boton6 holds it. Moving a row here means
    /// moving its pair there.
    /// </summary>
    static readonly (string Button, string Count, CapsuleKind Kind)[] Capsules =
    [
        ("Btn_ExtendPaddle", ScenePath.Leaf(LevelPaths.ExtendPaddleStock), CapsuleKind.Extend),
        ("Btn_MultiBall", ScenePath.Leaf(LevelPaths.MultiBallStock), CapsuleKind.MultiBall),
        ("Btn_lightningBall", ScenePath.Leaf(LevelPaths.LightningBallStock), CapsuleKind.Lightning),
        ("Btn_LaserVerde", ScenePath.Leaf(LevelPaths.GreenLaserStock), CapsuleKind.GreenLaser),
        ("Btn_LaserRojo", ScenePath.Leaf(LevelPaths.RedLaserStock), CapsuleKind.RedLaser),
        ("Btn_Iman", ScenePath.Leaf(LevelPaths.MagnetStock), CapsuleKind.Magnet),
    ];

    /// <param name="inventoryButton">The steering bar's inventory button, where the panel's buttons fly out from and back to.</param>
    public static void Build(Engine e, PausePanel pause, SceneObject inventoryButton)
    {
        var canvas = UiBuilder.ScreenCanvas(e, "canvasHud", SortOrder);
        var holder = UiBuilder.Element(e, "prefabInventarioPanel", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        var panel = UiBuilder.Element(e, ScenePath.Leaf(LevelPaths.InventoryPanel), holder, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel, alpha: 0.55f);
        var board = Widgets.Panel(e, "marco", panel, new Vector2(540, 600), new Vector2(980, 700));
        Widgets.Title(e, board, new Vector2(540, 935), "inventory.title");

        // The scripts sit on the holder, which stays active, and not on the panel, which is
        // switched off at the end of Build.
        var inventory = holder.Add(new inventario { pausa = pause, Panel = panel });
        var extend = holder.Add(new boton_inventario_extendPaddle());
        var multiball = holder.Add(new boton_inventario_multiball());
        var lightning = holder.Add(new boton_inventario_lightningBall());
        var green = holder.Add(new boton_inventario_laserVerde());
        var red = holder.Add(new boton_inventario_laserRojo());
        var magnet = holder.Add(new boton_inventario_magnet());
        // In the order of the buttons' table above.
        (CapsuleButton Script, Action Use)[] capsules =
        [
            (extend, extend.ActivarCapsulaAlargada), (multiball, multiball.ActivarMultiBall), (lightning, lightning.ActivarLightningBall),
            (green, green.ActivarLaserVerde), (red, red.ActivarLaserRojo), (magnet, magnet.ActivarIman),
        ];
        var buttons = new SceneObject[Capsules.Length];
        for (var i = 0; i < Capsules.Length; i++)
        {
            var (name, count, kind) = Capsules[i];
            var (sprite, caption) = CapsuleTemplates.Look(kind);
            // Three to a row, filled left to right and then down, by integer division: i = 0
            // stands at (230, 780), i = 2 at (850, 780) and i = 4 at (540, 545).
            var centre = new Vector2(230 + i % 3 * 310, 780 - i / 3 * 235);
            var obj = UiBuilder.Element(e, name, panel, centre, new Vector2(260, 200));
            UiBuilder.Picture(e, obj, "button_level", ImageType.Sliced, raycast: true);
            var picture = UiBuilder.Element(e, "capsula", obj, centre + new Vector2(0, 30), new Vector2(160, 80));
            UiBuilder.Picture(e, picture, sprite);
            Widgets.Text(e, "nombre", obj, centre + new Vector2(0, -50), new Vector2(240, 80), caption, 36f);
            // The button reaches 130 right and 100 up from its centre, so this frame sticks out of
            // its top right corner by 15 to the side and 12 above.
            var frame = UiBuilder.Element(e, "marcoNumero", obj, centre + new Vector2(100, 80), new Vector2(90, 64));
            frame.Add(new Image { Color = new Platform.Rendering.Color(0.05f, 0.04f, 0.12f, 0.9f) });
            var label = UiBuilder.Element(e, count, frame, centre + new Vector2(100, 80), new Vector2(90, 64));
            var (script, use) = capsules[i];
            script.cantidadText = UiBuilder.Label(label, 40f);
            script.cantidadText.Color = Widgets.Gold;
            var button = obj.Add(new Button());
            // The click sound is skipped when there is no sound manager, but the capsule's action
            // still runs. Both use and script are declared inside the loop, so each handler keeps
            // its own.
            button.OnClick.Add(() =>
            {
                soundFXManager.Instance?.SonidoBoton();
                use();
            });
            script.boton = button;
            buttons[i] = obj;
        }
        Widgets.TextButton(e, "cerrar", panel, new Vector2(540, 340), "inventory.close", inventory.Pause, secondary: true, width: 420);
        inventory.boton1 = buttons[0];
        inventory.boton2 = buttons[1];
        inventory.boton3 = buttons[2];
        inventory.boton4 = buttons[3];
        inventory.boton5 = buttons[4];
        inventory.boton6 = buttons[5];
        inventory.target_1_B = inventoryButton.Transform;
        panel.SetActive(false);
    }
}
