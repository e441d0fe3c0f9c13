namespace Quenzar.Game.content;

/// <summary>
/// A round body shaded as a sphere under the art's top-left light: diffuse shading between two colours, a
/// coloured rim light from the lower right, a sharp highlight and a darker edge that keeps it readable.
/// </summary>
internal static class Dome
{
    public static void Draw(PixelCanvas c, float cx, float cy, float r, Colour light, Colour dark, Colour rim,
        float rimStrength = 0.8f, float shine = 1f)
    {
        const float lx = -0.45f, ly = -0.6f, lz = 0.66f;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x + 0.5f - cx) / r;
                float dy = (y + 0.5f - cy) / r;
                float rr = dx * dx + dy * dy;
                float cover = Shape.Coverage((MathF.Sqrt(rr) - 1f) * r);
                if (cover <= 0f) continue;
                float nz = MathF.Sqrt(MathF.Max(0f, 1f - rr));
                float diffuse = MathF.Max(0f, dx * lx + dy * ly + nz * lz);
                var colour = Colour.Lerp(dark, light, MathF.Pow(diffuse, 0.8f));
                float rimLight = MathF.Max(0f, dx * 0.5f + dy * 0.7f) * MathF.Pow(1f - nz, 1.6f);
                colour = Colour.Lerp(colour, rim, Math.Clamp(rimLight * 1.8f * rimStrength, 0f, rimStrength));
                float reflectZ = 2f * diffuse * nz - lz;
                float specular = MathF.Pow(MathF.Max(0f, reflectZ), 22f) * shine;
                colour = Colour.Lerp(colour, Colour.White, Math.Clamp(specular, 0f, 1f));
                colour = Colour.Lerp(colour, dark.Shade(0.45f), Math.Clamp((MathF.Sqrt(rr) - 0.88f) * 6f, 0f, 0.7f));
                c.Blend(x, y, colour, cover);
            }
    }
}
