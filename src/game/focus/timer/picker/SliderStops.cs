namespace Pellory.Settings.Delivery;

/// <summary>Reads a slider as a number of evenly spaced stops.</summary>
internal static class SliderStops
{
    public static float PositionOf(int stop, int stops) => stop / (float)(stops - 1);

    public static int NearestStop(this Slider slider, int stops) => (int)MathF.Round(slider.Value * (stops - 1), MidpointRounding.ToEven);

    /// <returns>False if the slider was at that end already.</returns>
    public static bool Step(this Slider slider, int by, int stops)
    {
        var from = slider.NearestStop(stops);
        var to = Math.Clamp(from + by, 0, stops - 1);
        slider.Value = PositionOf(to, stops);
        return to != from;
    }
}
