/*
 * Describes how a text is drawn; variants are copies made using "with".
 */
namespace Knockabout.Content;

public sealed record TextStyle(float Size, FontWeight Weight, Color Color, bool HasShadow = false);
