/*
 * Gives the tests a concrete window with nothing beyond the behaviour of Window.
 */
using Vesk.UI.Windows;

namespace Vesk.Tests.UI.Windows;

internal sealed class TestWindow : Window
{
}
