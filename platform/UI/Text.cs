/*
 * Lays out a label's string and draws it line by line inside the widget's rectangle. Draw asks
 * Layout for the lines, which come from a cache unless an input in its key has changed, and
 * TextLayout does the breaking. Draw then places the block by its alignment and passes each line
 * to TextPainter. Layout also sets the size that Draw reads, so it has to run first.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>A text label in the widget's rectangle: size in canvas units, alignment, wrapping and optional best fit.</summary>
public sealed class Text : Graphic
{
    private const float CaretWidth = 0.08f;
    private readonly List<TextLine> _lines = new();
    /// <summary>
    /// The inputs of the last layout. Alignment and line spacing are not among them because they
    /// only matter in Draw.
    /// </summary>
    private (string text, float width, float height, int size, bool wrap, bool fit, int fontVersion) _laidOut;
    private float _laidOutSize;

    private string _text = "";

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }
    public int fontSize { get; set; } = 14;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public float lineSpacing { get; set; } = 1f;
    public bool resizeTextForBestFit { get; set; }
    public int resizeTextMinSize { get; set; } = 10;
    public int resizeTextMaxSize { get; set; } = 40;

    /// <summary>An input field's caret after the last character.</summary>
    internal bool caretVisible;

    /// <summary>
    /// The returned list is the cache itself, refilled in place by the next layout, so callers must
    /// only read it.
    /// </summary>
    internal List<TextLine> Layout(Rect box, IGlyphMetrics metrics)
    {
        var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
        var key = (text, box.width, box.height, fontSize, wrap, resizeTextForBestFit, UiFonts.Instance.version);
        // A finished layout holds at least one line, even for empty text, so an empty list means
        // nothing has been laid out yet.
        if (key == _laidOut && _lines.Count > 0) return _lines;
        _laidOut = key;
        if (resizeTextForBestFit)
        {
            _laidOutSize = TextLayout.BestFit(text, resizeTextMinSize, resizeTextMaxSize, box, wrap, metrics, _lines);
        }
        else
        {
            _laidOutSize = fontSize;
            TextLayout.Build(text, fontSize, wrap ? box.width : float.MaxValue, metrics, _lines);
        }
        return _lines;
    }

    internal override void Draw(in UiDrawItem item)
    {
        var fonts = UiFonts.Instance;
        var lines = Layout(item.rect, fonts);
        var size = _laidOutSize;
        var lineHeight = fonts.LineHeight(size) * lineSpacing;
        var r = item.rect;
        var total = lines.Count * lineHeight;
        // The anchor's number encodes a 3 by 3 grid: 5 gives row 1 and column 2, centred
        // vertically and against the right edge. Reordering the enum would break this.
        var row = (int)alignment / 3;
        var column = (int)alignment % 3;
        // y points up, so top is the upper edge of the first line and falls with each one. Three
        // lines of 20 centred on 0 start at 30, 10 and -10.
        var top = row switch
        {
            0 => r.yMax,
            1 => r.center.Y + total * 0.5f,
            _ => r.yMin + total,
        };
        var x = 0f;
        foreach (var line in lines)
        {
            x = column switch
            {
                0 => r.xMin,
                1 => r.center.X - line.width * 0.5f,
                _ => r.xMax - line.width,
            };
            TextPainter.Line(item, text, line, x, top, size);
            top -= lineHeight;
        }
        if (caretVisible && lines.Count > 0)
        {
            var last = lines[^1];
            // After the loop x is still the last line's left end, while top has dropped to that
            // line's bottom, which is where the caret's rectangle starts.
            var caret = new Rect(x + last.width, top, size * CaretWidth, lineHeight);
            UiPainter.Quad(item, caret, new Rect(0f, 0f, 1f, 1f), UiTextures.Id(null));
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Text)source;
        text = s.text;
        fontSize = s.fontSize;
        alignment = s.alignment;
        horizontalOverflow = s.horizontalOverflow;
        lineSpacing = s.lineSpacing;
        resizeTextForBestFit = s.resizeTextForBestFit;
        resizeTextMinSize = s.resizeTextMinSize;
        resizeTextMaxSize = s.resizeTextMaxSize;
    }
}
