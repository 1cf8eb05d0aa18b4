/*
 * Opening and Closing hold while an animation runs, Open and Close once it has ended.
 */
namespace Vesk.UI.Windows;

public enum StateWindow
{
    Opening = 0,
    Open = 1,
    Closing = 2,
    Close = 3,
}
