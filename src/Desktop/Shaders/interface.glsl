// All that widgets draw: a rounded box with a border, a soft edge and a radial fill, times an optional picture.
// Colours are premultiplied, and lengths are pixels.
#ifdef VERTEX
layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec4 vertexPlace;
layout(location = 2) in vec4 vertexBox;
layout(location = 3) in vec3 vertexFinish;
layout(location = 4) in vec4 vertexColor;
layout(location = 5) in vec4 vertexBorderColor;
uniform vec2 screenSize;
out vec4 place;
out vec4 color;
flat out vec4 box;
flat out vec3 finish;
flat out vec4 borderColor;

void main() {
    place = vertexPlace;
    color = vertexColor;
    box = vertexBox;
    finish = vertexFinish;
    borderColor = vertexBorderColor;
    gl_Position = vec4(vertexPosition / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
in vec4 place;          // from the box's middle; in the picture
in vec4 color;
flat in vec4 box;       // half its width and height, corner radius, border width
flat in vec3 finish;    // one over the edge's width, the share swept clockwise, whether there is a picture
flat in vec4 borderColor;
out vec4 shown;

float swept(vec2 point, float share) {
    float angle = share * 6.2831853;
    float pastStart = point.x;
    float beforeEnd = point.y * sin(angle) - point.x * cos(angle);
    return clamp(0.5 + (share < 0.5 ? min(pastStart, beforeEnd) : max(pastStart, beforeEnd)), 0.0, 1.0);
}

void main() {
    vec4 paint = color;
    if (finish.z > 0.0)
        paint *= texture(picture, place.zw);

    vec2 corner = abs(place.xy) - box.xy + box.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - box.z;
    if (box.w > 0.0) {
        vec4 border = borderColor * clamp(0.5 + outside + box.w, 0.0, 1.0);
        paint = border + paint * (1.0 - border.a);
    }

    float cover = smoothstep(0.0, 1.0, 0.5 - outside * finish.x);
    if (finish.y < 1.0)
        cover *= swept(place.xy, finish.y);
    shown = paint * cover;
}
#endif
