using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.inventory;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The skill points written on the paddle during play, in the device's language. Whatever changes the points
/// calls <see cref="ActualizarCollectables"/>; the label is never polled.
/// </summary>
public sealed class habilidad : SceneScript
#pragma warning restore CS8981
{

    static habilidad? _instance;

    /// <summary>Optional: without it the points are still followed, only not shown.</summary>
    public TextLabel? skillText;
    /// <summary>The points as last shown.</summary>
    public int miSkill;
    /// <summary>Set once the first frame has refreshed the label.</summary>
    public bool actualizarYa;

    public static habilidad? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        // A second label script is on its way out; it must not write the label.
        if (_instance != this) return;
        skillText = Find(LevelPaths.SkillLabel)?.GetComponent<TextLabel>();
        ActualizarCollectables();
    }

    protected override void Update()
    {
        if (actualizarYa || _instance != this) return;
        // The profile may load after this script's start; by the first frame it has.
        ActualizarCollectables();
        actualizarYa = true;
    }

    /// <summary>Shows the profile's skill points, first bringing a negative count (memory only) back to 0.</summary>
    public void ActualizarCollectables()
    {
        if (DataManager.Instance is not { } profile) return;
        if (profile.collectables < 0) profile.collectables = 0;
        miSkill = profile.collectables;
        if (skillText.Alive() is { } label) label.Text = Text(Engine.Language, miSkill);
    }

    public static string Prefix(DeviceLanguage language) => language switch
    {
        DeviceLanguage.German => "Fertigkeit: ",
        DeviceLanguage.Spanish => "Habilidad: ",
        DeviceLanguage.French => "Habileté : ",
        DeviceLanguage.Portuguese => "Habilidade: ",
        DeviceLanguage.Italian => "Abilità: ",
        DeviceLanguage.Dutch => "Vaardigheid: ",
        _ => "Skill: ",
    };

    // Formatted straight into the one string it makes: this runs on every paddle return.
    public static string Text(DeviceLanguage language, int points) =>
        string.Create(CultureInfo.InvariantCulture, $"{Prefix(language)}{points}");
}
