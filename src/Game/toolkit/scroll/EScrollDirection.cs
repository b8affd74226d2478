/*
 * Names the two scroll axes, with their numeric values fixed.
 */
namespace Vorin.UI;

public enum EScrollDirection
{
    Vertical = 0,
    Horizontal = 1,
}
