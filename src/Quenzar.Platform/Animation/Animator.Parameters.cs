/*
 * Gives scripts access by name to the parameters that decide an animator's transitions. Every
 * typed setter and getter goes through Lookup, which turns the name and expected type into an
 * index into _values, the array the transition conditions read. A failed lookup logs a warning and
 * never throws: the write is dropped, or the read gives 0 or false.
 */
namespace Quenzar.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// The 1 stays until a transition conditioned on this trigger is taken, ResetTrigger is called
    /// or the parameters are reset.
    /// </summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0);
    public bool GetTrigger(string name) => Get(name, AnimatorParameterType.Trigger) != 0;
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;
    /// <summary>
    /// Above 2^24 the float rounds: 16777217 reads back as 16777216.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    /// <summary>
    /// Checks the name alone, whatever the type, and logs nothing.
    /// </summary>
    public bool HasParameter(string name) => _controller is not null && _controller.ParameterIndexOf(name) >= 0;

    // Parameters are stored as floats: bools and triggers as 0 or 1, ints exactly up to 2^24.

    void Set(string name, AnimatorParameterType type, float value)
    {
        var index = Lookup(name, type);
        if (index >= 0) _values[index] = value;
    }

    float Get(string name, AnimatorParameterType type)
    {
        var index = Lookup(name, type);
        return index >= 0 ? _values[index] : 0;
    }

    int Lookup(string name, AnimatorParameterType type)
    {
        if (_controller is null)
        {
            Report(name, $"Animator on '{Name}' has no controller; parameter '{name}' was ignored.");
            return -1;
        }
        var index = _controller.ParameterIndexOf(name);
        if (index < 0)
        {
            Report(name, $"Animator on '{Name}' has no parameter '{name}'; add it to controller '{_controller.Name}'.");
            return -1;
        }
        var actual = _controller.Parameters[index].Type;
        if (actual != type)
        {
            Report(name, $"Parameter '{name}' of controller '{_controller.Name}' is a {actual}, not a {type}.");
            return -1;
        }
        return index;
    }

    // Scripts set some triggers every frame: a wrong name is reported once, not sixty times a second.
    void Report(string key, string message)
    {
        // Play and Fire share this set under state and method names, so one key gets one warning
        // whatever the message.
        _reportedNames ??= new HashSet<string>(StringComparer.Ordinal);
        if (_reportedNames.Add(key)) Engine.Log.Warning(message);
    }

    /// <summary>
    /// Needs a controller. The array is replaced only when the parameter count differs; otherwise
    /// the defaults overwrite it in place.
    /// </summary>
    void ResetParameters()
    {
        var parameters = _controller!.Parameters;
        if (_values.Length != parameters.Count) _values = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++) _values[i] = parameters[i].DefaultValue;
    }
}
