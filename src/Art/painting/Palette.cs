/*
 * Supplies the recipes with named paints, as plain data. Each Flat or Glowing call splits its
 * 0xRRGGBB number into three channels once, when the class is initialised, and the paint then
 * gives that same swatch for every cell. Air gives the default swatch instead, which Grid stores
 * as an empty cell. Shades and patterns such as Dark or Striped wrap a paint in a new one, so the
 * shared fields stay unchanged. No field refers to another, so their order is free.
 */
namespace Knockabout.Art;

/// <summary>Every colour in the game's models. Each also has a <c>Dark</c> and a <c>Light</c> shade.</summary>
public static class Palette
{
    /// <summary>Carves: the cells of the shape are removed.</summary>
    public static readonly Paint Air = new(_ => default);

    // Neutrals
    public static readonly Paint White = Paint.Flat(0xF4F2EC);
    public static readonly Paint Cream = Paint.Flat(0xF6E7C4);
    public static readonly Paint Silver = Paint.Flat(0xC8CED6);
    public static readonly Paint LightGrey = Paint.Flat(0xB0B4BA);
    public static readonly Paint Grey = Paint.Flat(0x868B94);
    public static readonly Paint DarkGrey = Paint.Flat(0x575C66);
    public static readonly Paint Charcoal = Paint.Flat(0x383B44);
    /// <summary>
    /// The channels are 30, 32 and 38 rather than zero, which leaves Dark something to work on: it
    /// multiplies by 0.76, and zero would stay zero.
    /// </summary>
    public static readonly Paint Black = Paint.Flat(0x1E2026);

    // Toy colours
    public static readonly Paint Red = Paint.Flat(0xE0453A);
    /// <summary>
    /// Near to Red.Dark but a colour of its own: this is 168, 42, 52, while Red.Dark comes to about
    /// 170, 52, 44.
    /// </summary>
    public static readonly Paint Crimson = Paint.Flat(0xA82A34);
    public static readonly Paint Coral = Paint.Flat(0xF47C64);
    public static readonly Paint Orange = Paint.Flat(0xF48C28);
    public static readonly Paint Yellow = Paint.Flat(0xFCCC3C);
    public static readonly Paint Lemon = Paint.Flat(0xF8E880);
    public static readonly Paint Lime = Paint.Flat(0x9CD044);
    public static readonly Paint Green = Paint.Flat(0x48A84C);
    public static readonly Paint Forest = Paint.Flat(0x286C44);
    public static readonly Paint Mint = Paint.Flat(0x94DCB8);
    public static readonly Paint Teal = Paint.Flat(0x28A4A0);
    public static readonly Paint Cyan = Paint.Flat(0x50CCE4);
    public static readonly Paint Sky = Paint.Flat(0x88C4F0);
    public static readonly Paint Blue = Paint.Flat(0x3878D8);
    /// <summary>
    /// Light moves each channel a quarter of the way to 255, so this 40, 60, 116 becomes about 94,
    /// 109, 151. Dark colours therefore gain more from it than pale ones.
    /// </summary>
    public static readonly Paint Navy = Paint.Flat(0x283C74);
    public static readonly Paint Purple = Paint.Flat(0x8050C0);
    public static readonly Paint Lilac = Paint.Flat(0xBCA0E4);
    public static readonly Paint Magenta = Paint.Flat(0xD444A0);
    public static readonly Paint Pink = Paint.Flat(0xF8A4BC);
    public static readonly Paint Brown = Paint.Flat(0x80543A);
    public static readonly Paint Tan = Paint.Flat(0xCCA474);
    public static readonly Paint Olive = Paint.Flat(0x6C7840);
    public static readonly Paint Khaki = Paint.Flat(0xA8A070);

    // Metals
    public static readonly Paint Steel = Paint.Flat(0x94A0B0);
    public static readonly Paint Gunmetal = Paint.Flat(0x48505E);
    public static readonly Paint Gold = Paint.Flat(0xECB434);
    public static readonly Paint Brass = Paint.Flat(0xC09848);
    public static readonly Paint Copper = Paint.Flat(0xC87044);
    public static readonly Paint Rust = Paint.Flat(0x985030);

    // Building materials
    public static readonly Paint Wood = Paint.Flat(0xB88048);
    public static readonly Paint PaleWood = Paint.Flat(0xDCB478);
    public static readonly Paint DarkWood = Paint.Flat(0x68442C);
    public static readonly Paint Brick = Paint.Flat(0xBC5840);
    public static readonly Paint Terracotta = Paint.Flat(0xD87048);
    public static readonly Paint Plaster = Paint.Flat(0xECE0CC);
    public static readonly Paint Concrete = Paint.Flat(0xB8B6AE);
    public static readonly Paint Stone = Paint.Flat(0xA0A0A4);
    public static readonly Paint Limestone = Paint.Flat(0xDCD4C4);
    public static readonly Paint Sandstone = Paint.Flat(0xDCC494);
    public static readonly Paint Slate = Paint.Flat(0x546078);
    public static readonly Paint Asphalt = Paint.Flat(0x50545E);
    /// <summary>
    /// Flat passes on a colour and the fact that it does not glow, nothing more, so this entry,
    /// DarkGlass and Water are defined just like the solid materials.
    /// </summary>
    public static readonly Paint Glass = Paint.Flat(0x9CD8F0);
    public static readonly Paint DarkGlass = Paint.Flat(0x3C6488);
    public static readonly Paint Rubber = Paint.Flat(0x2C2C32);
    public static readonly Paint Denim = Paint.Flat(0x44649C);

    // Nature
    public static readonly Paint Grass = Paint.Flat(0x78B848);
    public static readonly Paint Leaf = Paint.Flat(0x58A83C);
    public static readonly Paint Pine = Paint.Flat(0x2C7850);
    public static readonly Paint Bark = Paint.Flat(0x745034);
    /// <summary>
    /// Differs from Brown only in red, 120 against 128. They are still two colours, so faces do not
    /// merge where they meet.
    /// </summary>
    public static readonly Paint Soil = Paint.Flat(0x78543A);
    public static readonly Paint Sand = Paint.Flat(0xE4CC90);
    public static readonly Paint Straw = Paint.Flat(0xE8C45C);
    public static readonly Paint Water = Paint.Flat(0x48A8DC);
    public static readonly Paint Ice = Paint.Flat(0xC8ECF8);

    // Bodies
    public static readonly Paint PaleSkin = Paint.Flat(0xF8D0B0);
    /// <summary>
    /// The first-person arm stripes this with its own Shade(0.88f), about 208, 158, 123, so
    /// changing it here changes both bands.
    /// </summary>
    public static readonly Paint Skin = Paint.Flat(0xECB48C);
    public static readonly Paint TanSkin = Paint.Flat(0xC88C5C);
    public static readonly Paint DarkSkin = Paint.Flat(0x88583C);
    public static readonly Paint Ginger = Paint.Flat(0xC8642C);
    public static readonly Paint Flesh = Paint.Flat(0xD04858);
    public static readonly Paint Bone = Paint.Flat(0xECE4CC);

    // Lights
    public static readonly Paint GlowWhite = Paint.Glowing(0xFFFFFF);
    public static readonly Paint GlowWarm = Paint.Glowing(0xFFE8A8);
    public static readonly Paint GlowYellow = Paint.Glowing(0xFFE040);
    public static readonly Paint GlowOrange = Paint.Glowing(0xFF9428);
    /// <summary>
    /// Channels already at 255 stay there under Light: 255, 60, 48 becomes about 255, 109, 100,
    /// which is paler rather than brighter in red.
    /// </summary>
    public static readonly Paint GlowRed = Paint.Glowing(0xFF3C30);
    public static readonly Paint GlowPink = Paint.Glowing(0xFF64D0);
    public static readonly Paint GlowPurple = Paint.Glowing(0xB468FF);
    public static readonly Paint GlowBlue = Paint.Glowing(0x4C94FF);
    public static readonly Paint GlowCyan = Paint.Glowing(0x58F0FF);
    /// <summary>
    /// In a pattern each cell takes the whole swatch of one paint, glow included. Gunmetal speckled
    /// with this, as inside the atomic bomb, is therefore unlit in the speckles and lit normally
    /// between them.
    /// </summary>
    public static readonly Paint GlowGreen = Paint.Glowing(0x78FF50);
}
