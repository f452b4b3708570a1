/*
 * Checks two kinds of gear content: that each body model has the attachment points equipment is
 * hung on, and that each game sound keeps to limits on length, loudness and clean ends.
 */
using Tindermoss.Content.Equipment;
using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Tests.Game;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class GearContentTests : RuntimeTest
{
    [Fact]
    public void Every_body_model_carries_the_bones_the_head_sword_and_shield_hang_on()
    {
        Load("Bodies", () =>
        {
            foreach (var body in EquipmentPresets.Bodies)
            {
                var root = body.Instantiate().Transform;
                Assert.Equal(EquipmentPresets.BodyRoot, root.Owner.Name);
                // Paths are resolved from the body's root, whose own name is checked first; the
                // back counts as an attachment point beside the head and both hands.
                foreach (var path in (string[])[EquipmentBones.Head, EquipmentBones.Hand("R"), EquipmentBones.Hand("L"), EquipmentBones.Back])
                {
                    Assert.True(root.Find(path) is not null, $"{body.Name} lacks {path}");
                }
            }
        });
    }

    [Fact]
    public void Every_sound_is_short_soft_and_starts_and_ends_in_silence()
    {
        foreach (var clip in GameSounds.All)
        {
            var samples = clip.Samples;
            Assert.InRange(clip.Length, 0.05f, 1.6f);
            Assert.InRange(MaxAbs(samples), 0.05f, 0.9f);
            // A clip that begins or ends away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, $"{clip.Name} clicks");
        }
    }

    /// <summary>
    /// Finds the peak on either side of zero: samples of -0.7 and 0.3 give 0.7. An empty span gives
    /// 0.
    /// </summary>
    private static float MaxAbs(ReadOnlySpan<float> samples)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, MathF.Abs(s));
        return max;
    }
}
