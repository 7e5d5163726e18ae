namespace Purlwick.Game.Services;

/// <summary>This game and its siblings.</summary>
public enum CrossPromitionEnum
{
    Purlwick,
    FuseTeaHouse,
    PlumStackOrder,
    BlendKiosk,
    GroceryLineUp,
}
