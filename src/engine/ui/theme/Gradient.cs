/*
 * An immutable pair, compared by value, that Backdrop shades from top to bottom.
 */
namespace Pellory.Engine.UI;

public sealed record Gradient(Color Top, Color Bottom);
