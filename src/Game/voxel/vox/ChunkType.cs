/*
 * Names the chunk kinds that ChunkTypeMapping returns and ChunkFactory chooses by.
 */
namespace Cubeloom;

public enum ChunkType
{
    Main,
    Pack,
    Size,
    Voxel,
    Palette,
    MaterialOld,
    MaterialNew,
    TransformNode,
    GroupNode,
    ShapeNode,
    Layer,
    Object,
    Camera,
    Note,
    IndexMap,
}
