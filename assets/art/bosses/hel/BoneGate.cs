/*
 * Stacks six equal courses from the foot up, each with three bones, an iron band and a skull on
 * it. Every pen shift ends with its scope, so the courses do not add up.
 */
namespace Skarnholt.Baker;

/// <summary>The portcullis of Hel's hall: long bones lashed to rows of skulls. Its pivot is at its foot.</summary>
internal static class BoneGate
{
    private const int Courses = 6;
    private const int CourseHeight = 32;

    public static Drawing Draw() => Pen.Draw(Courses * CourseHeight + 8, pen =>
    {
        for (var course = 0; course < Courses; course++)
        {
            using var foot = pen.At(0, -course * CourseHeight);
            foreach (var x in new[] { -11, 0, 11 })
            {
                using var bar = pen.At(x, 0);
                // Reaches 2 below its course, so its foot laps over the band of the one beneath.
                pen.Part("M0 2 L-4 -4 Q-1 -16 -4 -28 L-3 -32 L3 -32 L4 -28 Q1 -16 4 -4 Z", Palette.Bone);
            }

            using var band = pen.At(0, -CourseHeight + 3);
            pen.Part("M-17 -3 L17 -3 L17 3 L-17 3 Z", Palette.Iron);
            pen.Part("M-7 0 Q-8 -9 0 -9 Q8 -9 7 0 L4 3 L4 7 L-4 7 L-4 3 Z", Palette.Bone);
            pen.Fill(Shape.Oval(-3, -1, 2, 2), Palette.Ghost[0]);
            pen.Fill(Shape.Oval(3, -1, 2, 2), Palette.Ghost[0]);
        }
    });
}
