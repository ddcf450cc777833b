/*
 * Bold and Italic are separate bits, so bitwise or combines them.
 */
namespace Glamourette.Engine;

public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = 3,
}
