/*
 * Shares the scene names that lookups such as Svoictva.Find pass to GameObject.Find; a value that
 * no longer matches its object yields null, and callers here then skip their step silently.
 */
namespace Aquagenesis.Editor.Panels;

/// <summary>Names of the editor scene's objects that several components look up.</summary>
public static class EditorNames
{
    public const string Properties = "PanelChar";
    public const string SizeSlider = "SliderObj";
    public const string RollSlider = "SliderObjPov";
    public const string LengthSlider = "SliderSphereDl";
    public const string WidthSlider = "SliderSphere";
    public const string Balance = "DNK";
    public const string Notice = "Nedostatok";
    public const string NoticeBack = "Nedostatok1";
    /// <summary>
    /// Chast parks this button and Delete at local x 9999 while filling in the details.
    /// </summary>
    public const string Upgrade = "Updt";
    public const string Delete = "Delete";
    public const string Requirements = "Trebovania";
    public const string SellText = "TextDelete";
    public const string UpgradeText = "TextUptd";
}
