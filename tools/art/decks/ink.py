"""The pen of the card designs: outlined shapes, washes and repeated ornaments."""

import math
import re

from svg import at, clipped, group, mix, node, number, reused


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


def darker(colour, amount=0.25):
    return mix(colour, "#140A1E", amount)
