namespace Quenzar.Game.paths;

/// <summary>The objects of a level scene that its scripts look up.</summary>
public static class LevelPaths
{
    // The field and what plays on it.
    public const string Field = "canvasBackground/elementosJuego";
    public const string Paddle = "Paddle";
    public const string FieldPaddle = Field + "/" + Paddle;
    public const string SkillLabel = FieldPaddle + "/Canvas/skill/skill";
    public const string MagnetBreaker = "rompeCapsulas_iman";
    public const string LockOverlay = FieldPaddle + "/PaddleBloqueado";
    public const string LockOverlay2 = FieldPaddle + "/PaddleBloqueado2";
    public const string LockOverlay3 = FieldPaddle + "/PaddleBloqueado3";
    public const string LockOverlay4 = FieldPaddle + "/PaddleBloqueado4";

    // The managers: the sound manager's root is kept across loads, the level's own stand under a second "Managers".
    public const string Managers = "Managers";
    [MayBeHidden("the start panel hides it until its button brings the ball, which a boss level's hold would do too")]
    public const string BallsManager = Managers + "/BallsManager";
    public const string SoundManager = Managers + "/soundFXManager";

    // The labels along the top.
    public const string Hud = "canvas";
    public const string HudPanel = Hud + "/PackPrefab_Canvas";
    public const string LivesLabel = HudPanel + "/LivesText/LivesText";
    public const string TargetLabel = HudPanel + "/targetText/TargetText";

    // The steering bar along the bottom.
    public const string SteeringBar = "CanvasScrollbar";
    public const string Steering = SteeringBar + "/Slider";
    public const string SteeringHandle = Steering + "/handleArea/handle";
    const string BarButtons = SteeringBar + "/base";
    public const string ImpulseButton = BarButtons + "/Btn_Impulse";
    public const string InventoryButton = BarButtons + "/Btn_Inventory";
    public const string InventoryCaption = BarButtons + "/text_inventory";
    public const string ImpulseCaption = BarButtons + "/text_impulse";

    // The inventory opened over the field, and the stock label of each of its buttons.
    public const string InventoryPanel = "canvasHud/prefabInventarioPanel/Panel";
    const string StockLabel = "/marcoNumero/Cantidad_";
    public const string ExtendPaddleStock = InventoryPanel + "/Btn_ExtendPaddle" + StockLabel + "ExtendPaddle";
    public const string MultiBallStock = InventoryPanel + "/Btn_MultiBall" + StockLabel + "MultiBall";
    public const string LightningBallStock = InventoryPanel + "/Btn_lightningBall" + StockLabel + "lightningBall";
    public const string GreenLaserStock = InventoryPanel + "/Btn_LaserVerde" + StockLabel + "LaserVerde";
    public const string RedLaserStock = InventoryPanel + "/Btn_LaserRojo" + StockLabel + "LaserRojo";
    public const string MagnetStock = InventoryPanel + "/Btn_Iman" + StockLabel + "Magnet";

    // The start: the start panel's rails with the ball holder and the cards.
    public const string StartSelector = "selectorProbabilidad";
    public const string StartRails = StartSelector + "/railesMarcoInicio";
    public const string BallHolder = "railesMarcoInicio/sostenedorBola";
    const string StartCards = StartRails + "/movimiento/";
    const string StartCardPrefix = "cartelInicio_";

    /// <summary>Card <paramref name="number"/> (1 to 20) of the start panel.</summary>
    public static string StartPanelCard(int number) => StartCards + StartCardPrefix + ScenePath.Number(number);

    /// <summary>The number a start card's name ends in, as written.</summary>
    public static string StartCardNumber(string cardName) => cardName.Replace(StartCardPrefix, "", StringComparison.Ordinal);

    public static IEnumerable<string> StartPanelCards => Enumerable.Range(1, 20).Select(StartPanelCard);

    // The end: the banner and fireworks of a won level, and the points board with its stars and buttons.
    public const string StageClearBanner = "railesStageClear";
    public const string Fireworks = "Fireworks";
    public const string BoardRails = "railesMarcoPuntos";
    public const string Board = BoardRails + "/cartelPuntos";
    public const string StarsManager = BoardRails + "/EstrellasManager";
    public const string Star1 = Board + "/star1";
    public const string Star2 = Board + "/star2";
    public const string Star3 = Board + "/star3";
    public const string Star1Sparkle = Star1 + "/starLevel1/partStar1";
    public const string Star2Sparkle = Star2 + "/starLevel2/partStar2";
    public const string Star3Sparkle = Star3 + "/starLevel3/partStar3";
    const string BoardLabels = Board + "/Canvas";
    public const string BoardLevelLabel = BoardLabels + "/level_";
    public const string BoardScoreLabel = BoardLabels + "/score_";
    public const string BoardTargetLabel = BoardLabels + "/target_";
    public const string BoardLivesLabel = BoardLabels + "/lives_";
    const string BoardButtons = Board + "/CanvasBtn";
    public const string RetryButton = BoardButtons + "/Button";
    public const string MenuButton = BoardButtons + "/menuBack";
    [MayBeHidden("the autopilot presses it as soon as the board offers it")]
    public const string NextLevelButton = BoardButtons + "/btn_NextLevel";
}
