namespace Aquagenesis.Menu.Layout;

/// <summary>Which of a panel's axes follow the screen's safe area.</summary>
public enum BoundsType
{
    All = 0,
    VerticallyOnly = 1,
    HorizontalOnly = 2,
}
