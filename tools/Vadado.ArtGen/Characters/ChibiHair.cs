namespace Vadado.ArtGen.Characters;

/// <summary>The little sister's hair again, redrawn for the mascot's big round head
/// (320 × 320 picture): same fringe, locks, twin-tails and ribbons, fewer strands.</summary>
internal static class ChibiHair
{
    public const string Skull =
        "M 160 64 C 212 64 238 100 238 140 C 238 172 220 196 188 204 C 176 207 168 208 160 208 " +
        "C 152 208 144 207 132 204 C 100 196 82 172 82 140 C 82 100 108 64 160 64 Z";

    public const string Back =
        "M 160 40 C 232 40 262 92 262 140 C 262 176 254 198 244 210 Q 226 198 206 204 L 114 204 " +
        "Q 94 198 76 210 C 66 198 58 176 58 140 C 58 92 88 40 160 40 Z";

    public const string Fringe =
        "M 62 142 C 58 84 100 40 160 40 C 220 40 262 84 258 142 " +
        "Q 252 116 242 104 Q 244 134 234 158 Q 226 128 216 110 Q 214 128 204 140 Q 198 120 190 104 " +
        "Q 186 122 176 136 Q 172 114 166 94 Q 158 118 144 136 Q 140 116 132 104 Q 124 124 112 138 " +
        "Q 108 120 102 108 Q 94 132 86 160 Q 80 130 78 112 Q 68 124 62 142 Z";

    public const string FringeStrands =
        "M 166 94 C 168 76 170 62 172 50 M 190 104 C 190 84 186 68 180 56 M 132 104 C 136 84 144 66 152 56 " +
        "M 216 110 C 214 92 206 76 196 64";

    public const string SideLeft =
        "M 70 116 C 62 158 66 190 82 216 C 86 198 92 186 100 178 C 94 160 92 140 96 120 Z";

    public const string SideRight =
        "M 250 116 C 258 158 254 190 238 216 C 234 198 228 186 220 178 C 226 160 228 140 224 120 Z";

    /// <summary>The left tail, short and springy; the right one is its mirror image.</summary>
    public const string Tail =
        "M 84 70 C 44 56 16 86 16 128 C 16 164 30 186 22 222 C 36 214 44 200 48 186 " +
        "C 52 204 52 218 46 234 C 66 214 72 186 70 156 C 68 124 76 100 92 90 Z";
}
