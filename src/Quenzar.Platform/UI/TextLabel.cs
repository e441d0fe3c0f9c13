namespace Quenzar.Platform.UI;

/// <summary>
/// A text drawn in its rect with a font asset, size, line spacing, colour and alignment. With
/// <see cref="RichText"/> on, colour tags are taken out of the text and given to the host as coloured runs;
/// a plain label shows its tags as typed. Labels that scripts rewrite every frame with the same text cost no
/// parsing: the runs are rebuilt only when the text changes. A label showing a number (<see cref="SetNumber"/>)
/// makes its text only when it is read, so a score changed at every hit costs one string a frame at most.
/// </summary>
public sealed class TextLabel : Graphic
{
    string _text = "";
    // A number waiting to be written (format set), and the number the text was last written from (shown format set).
    int _number, _shownNumber;
    Func<int, string>? _numberFormat, _shownFormat;
    bool _richText = true;
    float _fontSize = 36f;
    string _displayText = "";
    List<TextRun> _runs = new();
    bool _runsDirty;

    public string Text
    {
        get
        {
            if (_numberFormat is not null)
            {
                _text = _numberFormat(_number);
                _shownNumber = _number;
                _shownFormat = _numberFormat;
                _numberFormat = null;
            }
            return _text;
        }
        set
        {
            value ??= "";
            _numberFormat = _shownFormat = null;
            if (string.Equals(_text, value, StringComparison.Ordinal)) return;
            _text = value;
            _runsDirty = true;
        }
    }

    /// <summary>
    /// Shows <paramref name="value"/> as <paramref name="format"/> writes it; the text is made when next read.
    /// Pass a static method, so that no delegate is made either.
    /// </summary>
    public void SetNumber(int value, Func<int, string> format)
    {
        if (_numberFormat is null && _shownNumber == value && ReferenceEquals(_shownFormat, format)) return;
        _number = value;
        _numberFormat = format;
        _runsDirty = true;
    }

    /// <summary>The font; null lets the host use its Western default.</summary>
    public FontAsset? Font { get; set; }

    /// <summary>In the canvas's units: pixels under a screen-space canvas.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = MathF.Max(0, value);
    }

    /// <summary>Extra space between lines in hundredths of the font size; 0 is the font's own spacing and −20 sets lines a fifth of the size closer.</summary>
    public float LineSpacing { get; set; }

    public HorizontalTextAlignment HorizontalAlignment { get; set; } = HorizontalTextAlignment.Left;

    public VerticalTextAlignment VerticalAlignment { get; set; } = VerticalTextAlignment.Top;

    /// <summary>Breaks lines at the rect's width; off, lines run on past it.</summary>
    public bool Wrap { get; set; } = true;

    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value) return;
            _richText = value;
            _runsDirty = true;
        }
    }

    /// <summary>The host shrinks or grows the size within <see cref="FontSizeMin"/>..<see cref="FontSizeMax"/> to fit the rect.</summary>
    public bool AutoSize { get; set; }

    public float FontSizeMin { get; set; } = 18f;

    public float FontSizeMax { get; set; } = 72f;

    /// <summary>The text as shown: without its colour tags when rich, else the text itself.</summary>
    public string DisplayText
    {
        get
        {
            if (_runsDirty) Reparse();
            return _displayText;
        }
    }

    /// <summary>The coloured stretches of <see cref="DisplayText"/>, in order, covering all of it.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (_runsDirty) Reparse();
            return _runs;
        }
    }

    void Reparse()
    {
        var text = Text;
        if (_richText) _displayText = RichTextParser.Parse(text, _runs);
        else
        {
            _runs.Clear();
            if (text.Length > 0) _runs.Add(new TextRun(0, text.Length, false, Rendering.Color.White));
            _displayText = text;
        }
        _runsDirty = false;
    }

    protected internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        _runs = new List<TextRun>();
        _runsDirty = true;
    }
}
