"""The brush of the illustrations: shaded shapes and soft light."""

from svg import *


def _stops(stops):
    """Each stop is "colour" or "colour/opacity", optionally followed by " offset"; without one they are spread evenly."""
    for index, stop in enumerate(stops):
        paint, _, offset = stop.partition(" ")
        colour, _, opacity = paint.partition("/")
        yield node("stop", offset=offset or index / (len(stops) - 1), stop_color=colour, stop_opacity=opacity or None)


def linear(*stops, start=(0, 0), end=(0, 1), absolute=False):
    return node("linearGradient", _stops(stops), x1=start[0], y1=start[1], x2=end[0], y2=end[1],
                gradientUnits="userSpaceOnUse" if absolute else None)


def across(*stops):
    return linear(*stops, end=(1, 0))


def diagonal(*stops):
    return linear(*stops, start=(.15, 0), end=(.85, 1))


def radial(*stops, centre=(.5, .5), radius=.5):
    return node("radialGradient", _stops(stops), cx=centre[0], cy=centre[1], r=radius)


def darker(colour, amount):
    return mix(colour, "#080410", amount)


def edge(colour, width):
    return {"stroke": colour, "stroke_width": width, "stroke_linejoin": "round"}


def _element(name, opacity=None, **attributes):
    """Fades the paints rather than the shape, which would cost an off-screen layer."""
    fades = {f"{paint}_opacity": opacity for paint in ("fill", "stroke") if attributes.get(paint, "none") != "none"}
    return node(name, **attributes, **{key: value for key, value in fades.items() if key not in attributes})


def path(outline, fill, **style):
    return _element("path", d=outline, fill=fill, **style)


def line(outline, colour, width, **style):
    return path(outline, "none", **edge(colour, width), **{"stroke_linecap": "round", **style})


def circle(x, y, radius, fill, **style):
    return _element("circle", cx=x, cy=y, r=radius, fill=fill, **style)


def ellipse(x, y, rx, ry, fill, **style):
    return _element("ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, **style)


def rect(x, y, width, height, fill, radius=None, **style):
    return _element("rect", x=x, y=y, width=width, height=height, rx=radius, fill=fill, **style)


def glow(x, y, rx, ry, colour, opacity):
    """A soft spot of light or shade; blur filters are too slow."""
    falloff = [f"{colour}/{opacity * share:.3f}" for share in (1, .82, .45, .14, 0)]
    return ellipse(x, y, rx, ry, radial(*falloff))


def disc(x, y, radius):
    """A circle as path data, to join with other outlines."""
    return f"M{x - radius:g} {y}a{radius} {radius} 0 1 0 {radius * 2:g} 0a{radius} {radius} 0 1 0 {-radius * 2:g} 0Z"
