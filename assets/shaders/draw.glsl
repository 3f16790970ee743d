// The rows of DrawConstants.
uniform vec4 draw[12];
#define model mat4(draw[0], draw[1], draw[2], draw[3])
#define tint draw[4]
#define tiling draw[5]
#define emission draw[6].rgb
#define covers draw[6].a
#define baseFinish draw[7].xy
#define bends draw[7].z
#define hazeShare draw[7].w
#define inverseScaleSquared draw[8].xyz
#define litAsFront draw[8].w
#define toLightmapU draw[9]
#define toLightmapV draw[10]
#define takesShade draw[11].x
#define groundHeight draw[11].y
