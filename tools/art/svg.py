"""A small vocabulary for writing SVG. A shape is a string of markup; a picture is a sized list of shapes."""

import math
import re
from typing import NamedTuple

# Gradients, clips and reused shapes, by the key that shapes refer to them with.
_definitions = {}


def number(value):
    return f"{round(value, 3) + 0:g}" if isinstance(value, float) else str(value)


def flatten(shapes):
    for shape in shapes:
        if isinstance(shape, str):
            yield shape
        else:
            yield from flatten(shape)


def tag(name, *children, **attributes):
    head = name + "".join(f' {key.replace("_", "-")}="{number(value)}"' for key, value in attributes.items() if value is not None)
    body = "\n".join(flatten(children)).replace("\n", "\n  ")
    return f"<{head}>\n  {body}\n</{name}>" if body else f"<{head}/>"


def define(name, *children, **attributes):
    markup = tag(name, *children, id="ID", **attributes)
    return _definitions.setdefault(markup, f"@{len(_definitions)}@")


class Picture(NamedTuple):
    width: int
    height: int
    shapes: list

    def markup(self):
        """The document, with only the definitions that it uses, numbered in order of use."""
        sources = {key: markup for markup, key in _definitions.items()}
        names, used = {}, []

        def resolve(match):
            key = match.group()
            if key not in names:
                names[key] = re.match(r"<(\w{1,6})", sources[key]).group(1) + str(len(names) + 1)
                used.append(re.sub(r"@\d+@", resolve, sources[key].replace('"ID"', f'"{names[key]}"')))
            return names[key]

        body = [re.sub(r"@\d+@", resolve, shape) for shape in flatten(self.shapes)]
        return tag("svg", [tag("defs", used)] if used else [], body, xmlns="http://www.w3.org/2000/svg",
                   width=self.width, height=self.height, viewBox=f"0 0 {self.width} {self.height}") + "\n"


def _stops(stops):
    """Each stop is "colour" or "colour/opacity", optionally followed by " offset"; without one they are spread evenly."""
    for index, stop in enumerate(stops):
        paint, _, offset = stop.partition(" ")
        colour, _, opacity = paint.partition("/")
        yield tag("stop", offset=offset or index / (len(stops) - 1), stop_color=colour, stop_opacity=opacity or None)


def linear(*stops, start=(0, 0), end=(0, 1), absolute=False):
    key = define("linearGradient", _stops(stops), x1=start[0], y1=start[1], x2=end[0], y2=end[1],
                 gradientUnits="userSpaceOnUse" if absolute else None)
    return f"url(#{key})"


def across(*stops):
    return linear(*stops, end=(1, 0))


def diagonal(*stops):
    return linear(*stops, start=(.15, 0), end=(.85, 1))


def radial(*stops, centre=(.5, .5), radius=.5):
    return f"url(#{define('radialGradient', _stops(stops), cx=centre[0], cy=centre[1], r=radius)})"


def mix(colour, other, amount):
    channels = ((int(colour[at:at + 2], 16), int(other[at:at + 2], 16)) for at in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * amount):02X}" for a, b in channels)


def lighter(colour, amount):
    return mix(colour, "#FFFFFF", amount)


def darker(colour, amount):
    return mix(colour, "#080410", amount)


def edge(colour, width):
    return {"stroke": colour, "stroke_width": width, "stroke_linejoin": "round"}


def path(outline, fill, **style):
    return tag("path", d=outline, fill=fill, **style)


def line(outline, colour, width, **style):
    return path(outline, "none", **edge(colour, width), **{"stroke_linecap": "round", **style})


def circle(x, y, radius, fill, **style):
    return tag("circle", cx=x, cy=y, r=radius, fill=fill, **style)


def ellipse(x, y, rx, ry, fill, **style):
    return tag("ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, **style)


def rect(x, y, width, height, fill, radius=None, **style):
    return tag("rect", x=x, y=y, width=width, height=height, rx=radius, fill=fill, **style)


def group(*shapes, **style):
    return tag("g", *shapes, **style)


def place(x, y, *shapes, scale=1, turn=0, squash=1, **style):
    """Moves shapes drawn about the origin. `squash` lays them flat, as seen from a chair."""
    steps = [f"translate({number(x)} {number(y)})" if x or y else "", f"scale(1 {squash})" if squash != 1 else "",
             f"rotate({number(turn)})" if turn else "", f"scale({number(scale)})" if scale != 1 else ""]
    return group(*shapes, transform=" ".join(filter(None, steps)) or None, **style)


def reusable(*shapes):
    """The shapes, written to the file once however often they are placed."""
    return tag("use", href="#" + define("g", *shapes))


def mirrored(axis, *shapes):
    """The shapes and their reflection in the upright line x = axis."""
    half = reusable(*shapes)
    return [half, group(half, transform=f"matrix(-1 0 0 1 {axis * 2} 0)")]


def around(count, *shapes, start=0):
    spoke = reusable(*shapes)
    return [place(0, 0, spoke, turn=start + 360 * index / count) for index in range(count)]


def clipped(outline, *shapes):
    return group(*shapes, clip_path=f"url(#{define('clipPath', outline)})")


def glow(x, y, rx, ry, colour, opacity):
    """A soft spot of light or shade; blur filters are too slow."""
    falloff = [f"{colour}/{opacity * share:.3f}" for share in (1, .82, .45, .14, 0)]
    return ellipse(x, y, rx, ry, radial(*falloff))


def polar(radius, degrees):
    """The point that far from the origin, clockwise from the top."""
    return round(radius * math.sin(math.radians(degrees)), 2), round(-radius * math.cos(math.radians(degrees)), 2)


def polygon(points):
    return "M" + "L".join(f"{number(x)} {number(y)}" for x, y in points) + "Z"


def star(points, outer, inner):
    return polygon(polar(inner if index % 2 else outer, 180 * index / points) for index in range(points * 2))


def disc(x, y, radius):
    """A circle as path data, to join with other outlines."""
    return f"M{x - radius:g} {y}a{radius} {radius} 0 1 0 {radius * 2:g} 0a{radius} {radius} 0 1 0 {-radius * 2:g} 0Z"
