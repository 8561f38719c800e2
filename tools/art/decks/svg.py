"""A small vocabulary for writing SVG. A drawing is a Node, or any nesting of lists of them."""

import math
import re
from dataclasses import dataclass


@dataclass(frozen=True)
class Node:
    """An element. An attribute whose value is a Node becomes a reference into <defs>."""

    tag: str
    attributes: tuple
    children: tuple


def flatten(drawing):
    if isinstance(drawing, Node):
        yield drawing
    elif drawing:
        for part in drawing:
            yield from flatten(part)


def node(tag, *children, **attributes):
    given = tuple((name.replace("_", "-"), value) for name, value in attributes.items() if value is not None)
    return Node(tag, given, tuple(flatten(children)))


def number(value):
    return f"{round(value, 2) + 0:g}"


def document(width, height, drawing):
    names, definitions = {}, []

    def text(attribute, value):
        if not isinstance(value, Node):
            return value if isinstance(value, str) else number(value)
        if value not in names:
            names[value] = f"{'part' if attribute == 'href' else value.tag}{len(names) + 1}"
            definitions.extend(lines(Node(value.tag, (("id", names[value]), *value.attributes), value.children), "    "))
        return f"#{names[value]}" if attribute == "href" else f"url(#{names[value]})"

    def lines(element, indent):
        start = indent + "<" + " ".join([element.tag, *(f'{name}="{text(name, value)}"' for name, value in element.attributes)])
        if not element.children:
            return [start + "/>"]
        return [start + ">", *(line for child in element.children for line in lines(child, indent + "  ")), f"{indent}</{element.tag}>"]

    body = [line for element in flatten(drawing) for line in lines(element, "  ")]
    return "\n".join([
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">',
        "  <!-- Drawn by tools/art/decks. -->",
        *(["  <defs>", *definitions, "  </defs>"] if definitions else []),
        *body,
        "</svg>\n",
    ])


def group(*parts, **style):
    return node("g", parts, **style)


def inked(colour, width, *parts):
    """Gives every shape within an outline."""
    return group(parts, stroke=colour, stroke_width=width, stroke_linejoin="round", stroke_linecap="round")


def shape(d, fill, **style):
    return node("path", d=d, fill=fill, **style)


def wash(d, fill, opacity=None):
    """A shape without an outline."""
    return shape(d, fill, stroke="none", fill_opacity=opacity)


def line(d, colour=None, width=None, **style):
    return shape(d, "none", stroke=colour, stroke_width=width, **style)


def dot(x, y, radius, fill, **style):
    return node("circle", cx=x, cy=y, r=radius, fill=fill, **style)


def spot(x, y, radius, fill, opacity=None):
    """A dot without an outline."""
    return dot(x, y, radius, fill, stroke="none", fill_opacity=opacity)


def oval(x, y, rx, ry, fill, **style):
    return node("ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, **style)


def polygon(points):
    return "M" + " ".join(f"{number(x)} {number(y)}" for x, y in points) + "Z"


def polar(radius, degrees):
    """Degrees run clockwise from straight up."""
    return radius * math.sin(math.radians(degrees)), -radius * math.cos(math.radians(degrees))


def star(points, outer, inner):
    return polygon(polar(inner if i % 2 else outer, i * 180 / points) for i in range(2 * points))


def reused(*parts):
    """Defines the parts once, however often they are placed."""
    return node("use", href=group(parts))


def at(x, y, *parts, turn=0, scale=1, flip=False):
    steps = [
        (x or y) and f"translate({number(x)} {number(y)})",
        turn and f"rotate({number(turn)})",
        (scale != 1 or flip) and f"scale({number(-scale if flip else scale)} {number(scale)})",
    ]
    transform = " ".join(filter(None, steps))
    parts = tuple(flatten(parts))
    if not transform:
        return parts
    if len(parts) == 1 and "transform" not in dict(parts[0].attributes):
        return Node(parts[0].tag, (*parts[0].attributes, ("transform", transform)), parts[0].children)
    return group(parts, transform=transform)


def mirrored(*parts, about=0):
    half = reused(parts)
    return [half, at(2 * about, 0, half, flip=True)]


def around(count, *parts, start=0):
    spoke = reused(parts)
    return [at(0, 0, spoke, turn=start + 360 * i / count) for i in range(count)]


def along(d, count, *parts):
    """Repeats the parts at even steps along a chain of absolute cubic curves, turned to follow it."""
    values = [float(value) for value in re.findall(r"-?[\d.]+", d)]
    knots = [complex(x, y) for x, y in zip(values[::2], values[1::2])]
    trail = [
        (1 - t) ** 3 * p + 3 * (1 - t) ** 2 * t * q + 3 * (1 - t) * t**2 * r + t**3 * s
        for p, q, r, s in (knots[i:i + 4] for i in range(0, len(knots) - 1, 3))
        for t in (step / 400 for step in range(400))
    ]
    steps = [(start, end - start) for start, end in zip(trail, trail[1:])]
    spacing = sum(abs(step) for _, step in steps) / count
    motif, placed, travelled = reused(parts), [], 0
    for point, step in steps:
        travelled += abs(step)
        if travelled >= (len(placed) + 0.5) * spacing:
            placed.append(at(point.real, point.imag, motif, turn=round(math.degrees(math.atan2(step.imag, step.real)))))
    return placed


def beads(d, colour, size, gap):
    return line(d, colour, size, stroke_dasharray=f"0.01 {number(gap)}", stroke_linecap="round")


def clipped(d, *parts):
    return group(parts, clip_path=node("clipPath", node("path", d=d)))


def filled(d, fill, *parts):
    """A shape with a drawing inside, under its outline."""
    return [wash(d, fill), clipped(d, parts), line(d)]


def tiles(width, height, ground, *parts):
    tile = group(wash(f"M-1-1H{width + 1}V{height + 1}H-1Z", ground), parts, stroke="none")
    return node("pattern", tile, width=width, height=height, patternUnits="userSpaceOnUse")


def stops(colours):
    return [node("stop", offset=i / (len(colours) - 1), stop_color=colour) for i, colour in enumerate(colours)]


def fade(*colours, across=0, down=1):
    return node("linearGradient", stops(colours), x1=0, y1=0, x2=across, y2=down)


def glow(*colours):
    return node("radialGradient", stops(colours), r=0.72)


def mix(colour, other, amount):
    channels = zip(bytes.fromhex(colour[1:]), bytes.fromhex(other[1:]))
    return "#" + bytes(round(a + (b - a) * amount) for a, b in channels).hex().upper()


def lighter(colour, amount=0.25):
    return mix(colour, "#FFFFFF", amount)


def darker(colour, amount=0.25):
    return mix(colour, "#140A1E", amount)
