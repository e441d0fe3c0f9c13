using Quenzar.Platform.Core;

namespace Quenzar.Platform.Tests.TestSupport;

/// <summary>Hook names in the order received; shared by reference, so copies of a template write into it too.</summary>
public sealed class Journal
{
    public readonly List<string> Lines = new();
    public void Add(string line) => Lines.Add(line);
    public void Clear() => Lines.Clear();

    /// <summary>The lines without physics steps, whose count depends on frame timing.</summary>
    public string[] WithoutFixed() => Lines.Where(l => !l.EndsWith(":FixedUpdate", StringComparison.Ordinal)).ToArray();
}

/// <summary>A script that writes each hook it receives into a journal as "name:Hook".</summary>
public class Recorder : SceneScript
{
    public Journal Journal = new();
    public string Label = "";

    string Who => Label.Length > 0 ? Label : Name;

    protected override void Awake() => Journal.Add(Who + ":Awake");
    protected override void OnEnable() => Journal.Add(Who + ":OnEnable");
    protected override void Start() => Journal.Add(Who + ":Start");
    protected override void Update() => Journal.Add(Who + ":Update");
    protected override void FixedUpdate() => Journal.Add(Who + ":FixedUpdate");
    protected override void LateUpdate() => Journal.Add(Who + ":LateUpdate");
    protected override void OnDisable() => Journal.Add(Who + ":OnDisable");
    protected override void OnDestroy() => Journal.Add(Who + ":OnDestroy");
}
