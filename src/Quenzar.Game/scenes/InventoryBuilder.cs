using System.Numerics;
using Quenzar.Game.inventory;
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
    const int SortOrder = 5;

    static readonly (string Button, string Count, string Sprite, string Caption)[] Capsules =
    [
        ("Btn_ExtendPaddle", "Cantidad_ExtendPaddle", "capsule_extend", "capsule.extend"),
        ("Btn_MultiBall", "Cantidad_MultiBall", "capsule_multiball", "capsule.multiball"),
        ("Btn_lightningBall", "Cantidad_lightningBall", "capsule_lightning", "capsule.lightning"),
        ("Btn_LaserVerde", "Cantidad_LaserVerde", "capsule_laser_green", "capsule.lasergreen"),
        ("Btn_LaserRojo", "Cantidad_LaserRojo", "capsule_laser_red", "capsule.laserred"),
        ("Btn_Iman", "Cantidad_Magnet", "capsule_magnet", "capsule.magnet"),
    ];

    public static void Build(Engine e, PausePanel pause)
    {
        var canvas = UiBuilder.ScreenCanvas(e, "canvasHud", SortOrder);
        var holder = UiBuilder.Element(e, "prefabInventarioPanel", canvas, Widgets.ScreenCentre, new Vector2(1080, 1920));
        var panel = UiBuilder.Element(e, "Panel", holder, Widgets.ScreenCentre, new Vector2(1080, 1920));
        Widgets.Veil(e, panel, alpha: 0.55f);
        var board = Widgets.Panel(e, "marco", panel, new Vector2(540, 600), new Vector2(980, 700));
        Widgets.Title(e, board, new Vector2(540, 935), "inventory.title");

        var inventory = holder.Add(new inventario { pausa = pause, Panel = panel });
        var scripts = new CapsuleButton[]
        {
            holder.Add(new boton_inventario_extendPaddle()), holder.Add(new boton_inventario_multiball()),
            holder.Add(new boton_inventario_lightningBall()), holder.Add(new boton_inventario_laserVerde()),
            holder.Add(new boton_inventario_laserRojo()), holder.Add(new boton_inventario_magnet()),
        };
        var actions = new Action[]
        {
            ((boton_inventario_extendPaddle)scripts[0]).ActivarCapsulaAlargada, ((boton_inventario_multiball)scripts[1]).ActivarMultiBall,
            ((boton_inventario_lightningBall)scripts[2]).ActivarLightningBall, ((boton_inventario_laserVerde)scripts[3]).ActivarLaserVerde,
            ((boton_inventario_laserRojo)scripts[4]).ActivarLaserRojo, ((boton_inventario_magnet)scripts[5]).ActivarIman,
        };
        var buttons = new SceneObject[Capsules.Length];
        for (var i = 0; i < Capsules.Length; i++)
        {
            var (name, count, sprite, caption) = Capsules[i];
            var centre = new Vector2(230 + i % 3 * 310, 780 - i / 3 * 235);
            var obj = UiBuilder.Element(e, name, panel, centre, new Vector2(260, 200));
            UiBuilder.Picture(e, obj, "button_level", ImageType.Sliced, raycast: true);
            var picture = UiBuilder.Element(e, "capsula", obj, centre + new Vector2(0, 30), new Vector2(160, 80));
            UiBuilder.Picture(e, picture, sprite);
            Widgets.Text(e, "nombre", obj, centre + new Vector2(0, -50), new Vector2(240, 80), caption, 36f);
            var frame = UiBuilder.Element(e, "marcoNumero", obj, centre + new Vector2(100, 80), new Vector2(90, 64));
            frame.Add(new Image { Color = new Platform.Rendering.Color(0.05f, 0.04f, 0.12f, 0.9f) });
            var label = UiBuilder.Element(e, count, frame, centre + new Vector2(100, 80), new Vector2(90, 64));
            var stock = UiBuilder.Label(label, 40f);
            stock.Color = Widgets.Gold;
            scripts[i].cantidadText = stock;
            var button = obj.Add(new Button());
            var action = actions[i];
            button.OnClick.Add(() =>
            {
                soundFXManager.Instance?.SonidoBoton();
                action();
            });
            scripts[i].boton = button;
            buttons[i] = obj;
        }
        Widgets.TextButton(e, "cerrar", panel, new Vector2(540, 340), "inventory.close", inventory.Pause, secondary: true, width: 420);
        inventory.boton1 = buttons[0];
        inventory.boton2 = buttons[1];
        inventory.boton3 = buttons[2];
        inventory.boton4 = buttons[3];
        inventory.boton5 = buttons[4];
        inventory.boton6 = buttons[5];
        inventory.target_1_B = e.Find(inventario.InventoryButtonPath)?.Transform;
        panel.SetActive(false);
    }
}
