"""What every drawing is built from. A drawing is a Node, or any nesting of lists of them."""

import math
from dataclasses import dataclass
from typing import NamedTuple


@dataclass(frozen=True)
class Node:
    """An element. An attribute whose value is a Node becomes a reference into <defs>."""

    tag: str
    attributes: tuple
    children: tuple


class Picture(NamedTuple):
    width: int
    height: int
    drawing: list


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
    return f"{round(value, 3) + 0:g}"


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
        "  <!-- Drawn by tools/art/draw.py. -->",
        *(["  <defs>", *definitions, "  </defs>"] if definitions else []),
        *body,
        "</svg>\n",
    ])


def group(*parts, **style):
    return node("g", parts, **style)


def reused(*parts):
    """Defines the parts once, however often they are placed."""
    return node("use", href=group(parts))


def at(x, y, *parts, turn=0, scale=1, flip=False, squash=1, **style):
    """Moves parts drawn about the origin. `squash` lays them flat, as seen from a chair."""
    steps = [
        (x or y) and f"translate({number(x)} {number(y)})",
        squash != 1 and f"scale(1 {number(squash)})",
        turn and f"rotate({number(turn)})",
        (scale != 1 or flip) and f"scale({number(-scale if flip else scale)} {number(scale)})",
    ]
    transform = " ".join(filter(None, steps)) or None
    parts = tuple(flatten(parts))
    if not style and not transform:
        return parts
    if not style and len(parts) == 1 and "transform" not in dict(parts[0].attributes):
        return Node(parts[0].tag, (*parts[0].attributes, ("transform", transform)), parts[0].children)
    return group(parts, transform=transform, **style)


def mirrored(*parts, about=0):
    """The parts and their reflection in the upright line x = about."""
    half = reused(parts)
    return [half, at(2 * about, 0, half, flip=True)]


def around(count, *parts, start=0):
    spoke = reused(parts)
    return [at(0, 0, spoke, turn=start + 360 * i / count) for i in range(count)]


def clipped(outline, *parts):
    """The outline is a shape or path data."""
    return group(parts, clip_path=node("clipPath", node("path", d=outline) if isinstance(outline, str) else outline))


def polygon(points):
    return "M" + " ".join(f"{number(x)} {number(y)}" for x, y in points) + "Z"


def polar(radius, degrees):
    """The point that far from the origin, clockwise from the top."""
    return round(radius * math.sin(math.radians(degrees)), 2), round(-radius * math.cos(math.radians(degrees)), 2)


def star(points, outer, inner):
    return polygon(polar(inner if i % 2 else outer, i * 180 / points) for i in range(2 * points))


def mix(colour, other, amount):
    channels = zip(bytes.fromhex(colour[1:]), bytes.fromhex(other[1:]))
    return "#" + bytes(round(a + (b - a) * amount) for a, b in channels).hex().upper()


def lighter(colour, amount=0.25):
    return mix(colour, "#FFFFFF", amount)
