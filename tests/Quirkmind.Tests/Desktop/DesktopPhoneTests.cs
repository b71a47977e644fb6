/*
 * Gives one haptic impulse and follows the picture's offset over twenty frames, a third of a
 * second, by which time it must be back at zero.
 */
using Quirkmind.Desktop.Phone;

namespace Quirkmind.Tests;

public sealed class DesktopPhoneTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnImpulseNudgesThePictureOnlyWithVibrationOnAndLeavesItInPlace(int vibration, bool moves)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(PrefKeys.Vibration, vibration);
        var phone = new DesktopPhone(new Settings(), preferences, Task.CompletedTask);

        phone.Give(Haptic.Soft);
        // Each Step advances the nudge, so the offsets are put in a list once and not computed
        // again by each assertion.
        var offsets = Enumerable.Range(0, 20).Select(_ => phone.Nudge.Step(1 / 60f)).ToList();

        Assert.Equal(moves, offsets.Exists(offset => Math.Abs(offset) >= 2));
        Assert.Equal(0, offsets[^1]);
    }
}
