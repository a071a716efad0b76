/*
 * Fixes the text sizes and weights; Ui.Text allows 1.4 times the size for each line, so a Heading
 * of 28 gets 39.2 units a line.
 */
using Zembrio.Platform;

namespace Zembrio.Scene;

public static class TypeScale
{
    public static readonly TextStyle Caption = new(15, Weight.Heavy);
    public static readonly TextStyle Note = new(16, Weight.Regular);
    public static readonly TextStyle Body = new(20, Weight.Regular);
    public static readonly TextStyle Strong = new(20, Weight.Heavy);
    public static readonly TextStyle Heading = new(28, Weight.Heavy);
    public static readonly TextStyle Title = new(40, Weight.Heavy);
    public static readonly TextStyle Display = new(72, Weight.Heavy);
}
