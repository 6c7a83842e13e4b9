"""Reads a cobertura report and writes, per assembly, the classes none of whose lines ran, then the line rate."""
import sys
import xml.etree.ElementTree as ET
from collections import defaultdict


def main(report_path: str, out_path: str) -> None:
    root = ET.parse(report_path).getroot()
    never = defaultdict(list)
    totals = defaultdict(lambda: [0, 0])
    for package in root.iter("package"):
        assembly = package.get("name", "?")
        # Nested and compiler-made types report under their outer class's name with a '/' or '<'.
        classes = defaultdict(lambda: [0, 0])
        for cls in package.iter("class"):
            name = cls.get("name", "?").split("/")[0].split("<")[0]
            for line in cls.iter("line"):
                classes[name][0] += 1
                classes[name][1] += 1 if int(line.get("hits", "0")) > 0 else 0
        for name, (lines, hit) in classes.items():
            totals[assembly][0] += lines
            totals[assembly][1] += hit
            if lines > 0 and hit == 0:
                never[assembly].append(name)

    with open(out_path, "w", encoding="utf-8") as out:
        all_lines = sum(t[0] for t in totals.values())
        all_hit = sum(t[1] for t in totals.values())
        out.write(f"Lines run in play: {all_hit} of {all_lines} ({100.0 * all_hit / max(all_lines, 1):.1f} %)\n\n")
        for assembly in sorted(totals):
            lines, hit = totals[assembly]
            out.write(f"{assembly}: {hit} of {lines} lines ({100.0 * hit / max(lines, 1):.1f} %), "
                      f"{len(never[assembly])} classes never run\n")
            for name in sorted(never[assembly]):
                out.write(f"    {name}\n")
    print(open(out_path, encoding="utf-8").readline().strip())


if __name__ == "__main__":
    if len(sys.argv) != 3:
        sys.exit("usage: summarise.py REPORT.xml OUT.txt")
    main(sys.argv[1], sys.argv[2])
