/*
 * Declares the one press handler that an implementing button has to supply.
 */
namespace Purlwick.Game.Kit;

public interface IButtonBase
{
    void OnClick();
}
